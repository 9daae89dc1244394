namespace Tinfall.Engine;

/// <summary>A dressing for the exposed faces of its cells.</summary>
public abstract class FaceDressing : Dressing
{
    public Face[] Faces { get; init; } = [Face.Top];

    /// <summary>The cells that a face must look onto; if none are given, any but its own and the ground.</summary>
    public string? Against { get; init; }

    private CellMask? Facing => Against is null ? null : field ??= Landscape.Mask(Against);

    private protected sealed override void PaintRow(in Brush brush, int y, int left, int right)
    {
        for (var x = left; x <= right; x++)
        {
            if (!Own[x, y])
                continue;
            foreach (var side in Faces)
            {
                if (new CellFace(x, y, side) is var face && IsExposed(face))
                    PaintFace(brush, face);
            }
        }
    }

    private protected abstract void PaintFace(in Brush brush, CellFace face);

    private protected bool IsExposed(CellFace face) => face.IsIn(Own) && IsOpen(face.Moved(0, 1));

    private protected bool IsOpen(CellFace cell) =>
        Facing is { } facing ? cell.IsIn(facing) : !cell.IsIn(Own) && !cell.IsIn(Solid);
}
