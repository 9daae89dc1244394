namespace Tinfall.Engine;

/// <summary>Lays a grid in the world, bottom left corner on the entity, for the components on and below it to work from.</summary>
public sealed class GridMap : Component
{
    public Grid Grid { get; init; } = Grid.Empty;

    /// <summary>What the grid covers in the world.</summary>
    public Rect Area => new(Position, Position + new Vector2(Grid.Width, Grid.Height));

    /// <summary>The grid that a component works from.</summary>
    public static Grid Of(Component user) => user.Entity.FindAbove<GridMap>()?.Grid ?? Grid.Empty;
}
