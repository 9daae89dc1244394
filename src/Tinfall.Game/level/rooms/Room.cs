namespace Tinfall.Game;

/// <summary>What a room knows about itself. It sits on the terrain, beside the grid.</summary>
public sealed class Room : Component
{
    /// <summary>The area whose look and music it has.</summary>
    public string Area { get; init; } = "";

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds => Entity.Get<GridMap>().Area;

    /// <summary>
    /// How long after coming in the rooms next door are read. Not at once: reading makes garbage, whose collection
    /// would hold up the first frames, when a stall is the most felt.
    /// </summary>
    private const float ReadAheadAfter = 0.25f;

    /// <summary>The rooms next door are read while this one is played, so that going through a door is quick.</summary>
    protected override void OnSetUp() => After(ReadAheadAfter, ReadNeighbours);

    private void ReadNeighbours()
    {
        var world = World.Of(Run.Content);
        if (world.Find(Scene.Name) is { } here)
        {
            foreach (var neighbour in world.NeighboursOf(here))
                Run.Content.FindScene(neighbour.Name)?.ReadAhead();
        }
    }
}
