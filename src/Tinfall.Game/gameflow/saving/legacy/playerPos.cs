namespace Tinfall.Game;

/// <summary>Holds a direction for the hero, and does nothing with it.</summary>
public sealed class playerPos : Component
{
    public Vector3 playerDirection { get; } = Vector3.UnitZ;
}
