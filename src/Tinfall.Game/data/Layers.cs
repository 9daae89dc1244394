namespace Tinfall.Game;

/// <summary>The collision layers. Content names them as in <see cref="Names"/>.</summary>
public static class Layers
{
    public const int Default = 0;
}
