namespace Tinfall.Engine;

/// <summary>Runs a strip along exposed faces: turf, a platform, handholds, the waves on a pool.</summary>
public sealed class Edging : FaceDressing
{
    /// <summary>Drawn as for a top face, with its pivot on the face.</summary>
    public required Sprite Strip { get; init; }

    /// <summary>Takes the place of the last half cell, with its pivot on the right corner; mirrored on the left.</summary>
    public Sprite? End { get; init; }

    /// <summary>How far a strip without ends runs on behind the ground that it meets.</summary>
    public float Tuck { get; init; }

    /// <summary>How fast the strip moves along.</summary>
    public float Flow { get; init; }

    private protected override void PaintFace(in Brush brush, CellFace face)
    {
        var framed = brush.Within(face.Frame);
        var (from, to) = (-Extent(face, -1), Extent(face, 1));
        framed.Strip(Strip, from, to, Flow * (float)Clock.Time - face.Distance - 0.5f);
        if (from == 0)
            PaintEnd(framed, -1);
        if (to == 0)
            PaintEnd(framed, 1);
    }

    /// <summary>How far the strip goes from the middle of a face towards one of its ends.</summary>
    private float Extent(CellFace face, int side) =>
        face.Moved(side, 0) switch
        {
            var next when IsExposed(next) => 0.5f,
            _ when End is not null => 0,
            var next => next.IsIn(Solid) ? 0.5f + Tuck : 0.5f,
        };

    private void PaintEnd(in Brush brush, int side)
    {
        var shown = End!.Bounds with { Min = End.Bounds.Min with { X = -0.5f } };
        brush.Within(new Matrix3x2(side, 0, 0, 1, side / 2f, 0)).Draw(End, shown, shown);
    }
}
