namespace Tinfall.Game;

/// <summary>What a room knows about itself. It sits on the terrain, beside the grid.</summary>
public sealed class Room : Component
{
    /// <summary>The area whose look and music it has.</summary>
    public string Area { get; init; } = "";

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds => Entity.Get<GridMap>().Area;

    /// <summary>The rooms next door are read while this one is played, so that going through a door is quick.</summary>
    protected override void OnSetUp()
    {
        var world = World.Of(Run.Content);
        if (world.Find(Scene.Name) is { } here)
        {
            foreach (var neighbour in world.NeighboursOf(here))
                Run.Content.FindScene(neighbour.Name)?.ReadAhead();
        }
    }
}
