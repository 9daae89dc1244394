using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tinfall.Engine;

/// <summary>Some of a grid's cells as one collider, with the grid's bottom left corner on the entity.</summary>
public sealed class GridCollider : Collider
{
    private Rect[]? blocks;

    public required Grid Grid { get; init; }

    /// <summary>The characters of the cells that belong to it.</summary>
    public required string Cells { get; init; }

    internal override int HullCount => Blocks.Length;

    private Rect[] Blocks => blocks ??= Grid.Blocks(Cells);

    internal override Hull HullAt(int index, in Matrix3x2 transform) => Hull.Box(Blocks[index].Moved(Offset), transform);

    // An outline of edges that know their neighbours: a floor of boxes would catch feet at every joint.
    internal override IEnumerable<Shape> SolidShapes(Matrix3x2 transform) =>
        Grid.Outline(Cells)
            .Select(edge => new EdgeShape(Place(edge.From, transform), Place(edge.To, transform))
            {
                HasVertex0 = true,
                Vertex0 = Place(edge.Before, transform),
                HasVertex3 = true,
                Vertex3 = Place(edge.After, transform),
            });

    private SolverVector Place(Vector2 point, in Matrix3x2 transform) => Vector2.Transform(point + Offset, transform).ToSolver();
}
