namespace Tinfall.Engine;

/// <summary>
/// The three pieces that trace any shape made of cells. Each is drawn with its pivot where four cells meet and
/// shows for half a cell around it.
/// </summary>
public sealed class Contour
{
    private static readonly Rect Piece = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>A strip with the shape below its pivot.</summary>
    public required Sprite Edge { get; init; }

    /// <summary>A corner with the shape at the bottom left only.</summary>
    public required Sprite Outer { get; init; }

    /// <summary>A corner with the shape everywhere but at the top right.</summary>
    public required Sprite Inner { get; init; }

    /// <summary>Draws what belongs at a cell's bottom left corner.</summary>
    internal void Trace(in Brush brush, CellMask shape, int x, int y)
    {
        ReadOnlySpan<bool> around = [shape[x - 1, y - 1], shape[x, y - 1], shape[x, y], shape[x - 1, y]];
        if (!around.Contains(true) || !around.Contains(false))
            return;
        var (corner, along) = (new Vector2(x, y), Vector2.UnitX);
        for (var turn = 0; turn < 4; turn++, along = new Vector2(-along.Y, along.X))
        {
            var turned = brush.Within(new Matrix3x2(along.X, along.Y, -along.Y, along.X, x, y));
            switch (around[turn], around[(turn + 1) % 4], around[(turn + 2) % 4], around[(turn + 3) % 4])
            {
                case (true, false, _, false):
                    turned.Draw(Outer, Piece, Piece);
                    break;
                case (true, true, false, true):
                    turned.Draw(Inner, Piece, Piece);
                    break;
                case (true, true, false, false):
                    turned.Tile(Edge, Piece, new Vector2(-0.5f - Vector2.Dot(corner, along), -0.5f));
                    break;
            }
        }
    }
}
