namespace Tinfall.Engine;

/// <summary>A side of a cell.</summary>
public enum Face
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>One face of one cell.</summary>
internal readonly record struct CellFace(int X, int Y, Face Face)
{
    /// <summary>From a frame whose origin is the middle of the face, with y pointing out of the cell and x right or up.</summary>
    public Matrix3x2 Frame => new(AlongX, AlongY, OutX, OutY, Middle.X, Middle.Y);

    public Vector2 Middle => new(X + (1 + OutX) / 2f, Y + (1 + OutY) / 2f);

    /// <summary>How far along its row or column it lies.</summary>
    public int Distance => X * AlongX + Y * AlongY;

    private int AlongX => Math.Abs(OutY);
    private int AlongY => Math.Abs(OutX);
    private int OutX =>
        Face switch
        {
            Face.Left => -1,
            Face.Right => 1,
            _ => 0,
        };
    private int OutY =>
        Face switch
        {
            Face.Bottom => -1,
            Face.Top => 1,
            _ => 0,
        };

    public CellFace Moved(int along, int outward) =>
        new(X + along * AlongX + outward * OutX, Y + along * AlongY + outward * OutY, Face);

    public bool IsIn(CellMask mask) => mask[X, Y];
}
