namespace Tinfall.Engine;

/// <summary>How a sprite is laid over what is behind it.</summary>
public enum Ink
{
    Normal,

    /// <summary>Adds light.</summary>
    Glow,

    /// <summary>The sprite's shape in white, for hit flashes.</summary>
    White,
}

/// <summary>Which end of a line of text lies at its position.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// A piece of an atlas page. <paramref name="Placement"/> takes the unit square to the canvas, with (0, 0)
/// at the top left of <paramref name="Source"/> and (1, 1) at its bottom right.
/// </summary>
public readonly record struct Quad(string Page, Rect Source, Matrix3x2 Placement, Rgba Color, Ink Ink);

/// <summary>One line of text: <paramref name="Position"/> is on its baseline, <paramref name="Size"/> is the em.</summary>
public readonly record struct TextLine(
    string Text,
    Vector2 Position,
    float Size,
    bool Bold,
    TextAlign Align,
    Rgba Color
);

/// <summary>
/// One frame as a back-to-front list of quads and text, in canvas pixels with the origin at the top left.
/// The window and the screenshot tool both draw from it.
/// </summary>
public sealed class Picture
{
    /// <summary>Canvas pixels to a world unit; art is drawn at the same scale.</summary>
    public const float PixelsPerUnit = 36;

    /// <summary>The canvas of the window, whatever its real resolution.</summary>
    public static readonly Vector2 ScreenSize = new(1280, 720);

    private readonly List<Quad> quads = [];
    private readonly List<(int AfterQuads, TextLine Line)> texts = [];
    private Matrix3x2 toCanvas = Matrix3x2.Identity;

    public Vector2 Size { get; private set; } = ScreenSize;

    /// <summary>What the canvas shows, in the coordinates that drawing is done in just now.</summary>
    public Rect View { get; private set; }

    public IReadOnlyList<Quad> Quads => quads;

    /// <summary>Each line with the number of quads that lie beneath it.</summary>
    public IReadOnlyList<(int AfterQuads, TextLine Line)> Texts => texts;

    public void Clear(Vector2 size)
    {
        Size = size;
        quads.Clear();
        texts.Clear();
    }

    /// <summary>From here on, coordinates are those in which <paramref name="view"/> (y up) fills the canvas.</summary>
    public void LookAt(Rect view)
    {
        View = view;
        var scale = Size / view.Size;
        toCanvas =
            Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y) * Matrix3x2.CreateScale(scale.X, -scale.Y);
    }

    /// <summary>Draws a sprite at its own size with its pivot at the transform's origin.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 transform, Rgba color, Ink ink = Ink.Normal) =>
        Draw(sprite, new Rect(Vector2.Zero, Vector2.One), sprite.Bounds, transform, color, ink);

    /// <summary>Stretches <paramref name="part"/> of a sprite (0 to 1, y up) over <paramref name="area"/>.</summary>
    public void Draw(
        Sprite sprite,
        Rect part,
        Rect area,
        in Matrix3x2 transform,
        Rgba color,
        Ink ink = Ink.Normal
    )
    {
        if (color.A <= 0 || !area.Transformed(transform).Overlaps(View))
            return;
        var (corner, pixels) = (sprite.Source.Min, sprite.Source.Size);
        var source = new Rect(
            corner + pixels * new Vector2(part.Min.X, 1 - part.Max.Y),
            corner + pixels * new Vector2(part.Max.X, 1 - part.Min.Y)
        );
        var square = new Matrix3x2(area.Size.X, 0, 0, -area.Size.Y, area.Min.X, area.Max.Y);
        quads.Add(new Quad(sprite.Page, source, square * transform * toCanvas, color, ink));
    }

    /// <summary>Draws a line of text whose position and size are in the current coordinates.</summary>
    public void Write(TextLine line)
    {
        if (line.Color.A <= 0 || line.Text.Length == 0)
            return;
        var position = Vector2.Transform(line.Position, toCanvas);
        texts.Add((quads.Count, line with { Position = position, Size = line.Size * toCanvas.M11 }));
    }

    /// <summary>
    /// Mixes two versions of a drawing: the quads from <paramref name="first"/> on, and those from
    /// <paramref name="second"/> to the end. What both have is kept once, and the rest is faded.
    /// </summary>
    internal void Blend(int first, float firstOpacity, int second, float secondOpacity)
    {
        for (var i = first; i < second; i++)
        {
            if (quads.IndexOf(quads[i], second) is >= 0 and var twin)
                quads.RemoveAt(twin);
            else
                Fade(i, firstOpacity);
        }
        for (var i = second; i < quads.Count; i++)
            Fade(i, secondOpacity);

        void Fade(int i, float opacity) => quads[i] = quads[i] with { Color = quads[i].Color.Faded(opacity) };
    }
}
