namespace Tinfall.Game;

/// <summary>What a room knows about itself. It sits on the terrain, beside the grid.</summary>
public sealed class Room : Component
{
    /// <summary>The area whose look and music it has.</summary>
    public string Area { get; init; } = "";

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds => Entity.Get<GridMap>().Area;
}
