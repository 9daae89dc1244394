using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tinfall.Engine;

/// <summary>Some cells of the nearest <see cref="GridMap"/> as one collider.</summary>
public sealed class GridCollider : Collider
{
    /// <summary>The characters of the cells that belong to it.</summary>
    public required string Cells { get; init; }

    /// <summary>Makes it thin slabs along the cells' tops.</summary>
    public float? Thickness { get; init; }

    internal override int HullCount => Blocks.Length;

    private Rect[] Blocks => field ??= [.. GridMap.Of(this).Blocks(Cells).Select(Trimmed)];

    internal override Hull HullAt(int index, in Matrix3x2 transform) =>
        Hull.Box(Blocks[index].Moved(Offset), transform);

    internal override IEnumerable<Shape> SolidShapes(Matrix3x2 transform) =>
        Thickness is null ? Outline(transform) : base.SolidShapes(transform);

    private Rect Trimmed(Rect block) =>
        Thickness is { } thickness
            ? block with
            {
                Min = new Vector2(block.Min.X, block.Max.Y - thickness),
            }
            : block;

    // Edges that know their neighbours: a floor of boxes would catch feet at every joint.
    private IEnumerable<Shape> Outline(Matrix3x2 transform)
    {
        return GridMap
            .Of(this)
            .Outline(Cells)
            .Select(edge => new EdgeShape(Place(edge.From), Place(edge.To))
            {
                HasVertex0 = true,
                Vertex0 = Place(edge.Before),
                HasVertex3 = true,
                Vertex3 = Place(edge.After),
            });

        SolverVector Place(Vector2 point) => Vector2.Transform(point + Offset, transform).ToSolver();
    }
}
