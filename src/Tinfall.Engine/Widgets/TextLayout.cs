/*
 * Wraps text greedily at spaces and line breaks, measuring with the font, and lowers the font size
 * step by step until the lines fit the box. Of does this and keeps the result for the last
 * request, which the properties and Beginning then read. Call Of first, since they describe only
 * that request.
 */
namespace Tinfall.Engine;

/// <summary>A text broken into lines at the largest size that fits a box; worked out again only when asked anew.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    /// <summary>
    /// The size never falls below this share of the requested one: from 22 the floor is 13.2, so
    /// 13.5 is the last size tried.
    /// </summary>
    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.5f;

    private readonly List<Line> lines = [];
    private Request? laidOut;
    /// <summary>
    /// The last partly typed line, kept so that repainting it at the same length creates no new
    /// string.
    /// </summary>
    private (string Whole, string Part) typing = ("", "");

    public IReadOnlyList<Line> Lines => lines;
    public float FontSize { get; private set; }
    public float LineHeight => FontSize * LineSpacing;
    public Vector2 Extent { get; private set; }
    public bool Fits { get; private set; }

    public TextLayout Of(Request request, FontMetrics font)
    {
        if (request == laidOut)
            return this;
        laidOut = request;
        var box = new Vector2(OrEndless(request.Box.X), OrEndless(request.Box.Y));
        for (FontSize = request.FontSize; ; FontSize -= ShrinkStep)
        {
            Break(request, box.X, font);
            Fits = Extent.X <= box.X && Extent.Y <= box.Y;
            if (Fits || FontSize - ShrinkStep < request.FontSize * SmallestShare)
                return this;
        }

        static float OrEndless(float side) => side > 0 ? side : float.MaxValue;
    }

    /// <summary>As much of a line as lies within the text's first <paramref name="typed"/> characters.</summary>
    public string Beginning(int line, int typed)
    {
        var (whole, start, _) = lines[line];
        // With a line starting at 6, 8 typed characters show 2 of it; a line not yet reached gives
        // 0.
        var length = Math.Clamp(typed - start, 0, whole.Length);
        if (length == whole.Length || length == 0)
            return whole[..length];
        if (typing.Whole != whole || typing.Part.Length != length)
            typing = (whole, whole[..length]);
        return typing.Part;
    }

    private void Break(Request request, float width, FontMetrics font)
    {
        var text = request.Text;
        var widest = 0f;
        lines.Clear();
        for (var start = 0; start < text.Length; )
        {
            // The first word is taken even if it is too wide, so each pass advances; the excess
            // width then makes Of shrink the text.
            var end = EndOfWord(start);
            while (end < text.Length && text[end] != '\n' && WidthOf(start, EndOfWord(end + 1)) <= width)
                end = EndOfWord(end + 1);
            lines.Add(new Line(text[start..end], start, WidthOf(start, end)));
            widest = MathF.Max(widest, lines[^1].Width);
            // Skips the space or line break that ended the line, so two breaks in a row leave an
            // empty line.
            start = end + 1;
        }
        Extent = new Vector2(widest, lines.Count * LineHeight);

        int EndOfWord(int from) =>
            text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var at ? from + at : text.Length;

        float WidthOf(int from, int to) => font.Width(text.AsSpan(from..to), FontSize, request.Bold);
    }

    /// <summary>A side of the box that is 0 sets no limit.</summary>
    public readonly record struct Request(string Text, float FontSize, bool Bold, Vector2 Box);

    public readonly record struct Line(string Text, int Start, float Width);
}
