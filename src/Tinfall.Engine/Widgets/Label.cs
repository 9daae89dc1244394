namespace Tinfall.Engine;

/// <summary>Text. Given a width it wraps, and it shrinks until it fits its box.</summary>
public sealed class Label : Widget
{
    /// <summary>From the middle of a line down to its baseline, in ems.</summary>
    private const float BaselineDrop = 0.35f;
    private const float ShadowDrop = 0.08f;

    /// <summary>A line cannot be cut, so it fades over this many pixels as it nears a scroll view's edge.</summary>
    private const float EdgeFade = 6;

    private readonly TextLayout layout = new();

    /// <summary>What it says. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key?.In(Run.Language) ?? field;
        set => (field, Key) = (value, null);
    } = "";

    /// <summary>A translated text, which follows the run's language.</summary>
    public TextKey? Key { get; set; }
    public float FontSize { get; set; } = 22;
    public bool Bold { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public Rgba Shadow { get; set; }

    /// <summary>Within its box; without a width, which end lies at the entity.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Begins at the top of its box, and not in the middle.</summary>
    public bool FromTop { get; set; }

    /// <summary>How many characters are shown. Counting it up types the text out where it will finally stand.</summary>
    public int Typed { get; set; } = int.MaxValue;

    /// <summary>False if the text overflows its box even at the smallest size that can be read.</summary>
    public bool Fits => Layout.Fits;

    protected override Vector2 NaturalSize => Layout.Extent;

    private TextLayout Layout => layout.Of(new(Text, FontSize, Bold, GivenSize), Run.Content.Font);

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var (text, transform, clip) = (Layout, Transform, Clip);
        var box = Rect.Around(Center, GivenSize);
        var scale = MathF.Abs(transform.M22);
        var size = text.FontSize * scale;
        var top = FromTop ? box.Max.Y : box.Center.Y + text.Extent.Y / 2;
        var share = Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Center => 0.5f,
            _ => 1,
        };
        for (var i = 0; i < text.Lines.Count; i++)
        {
            var spot = new Vector2(
                float.Lerp(box.Min.X, box.Max.X, share),
                top - (i + 0.5f) * text.LineHeight
            );
            var middle = Vector2.Transform(spot, transform);
            var room = MathF.Min(clip.Max.Y - middle.Y, middle.Y - clip.Min.Y) - size / 2;
            var shade = tint.Faded(Math.Clamp(room / EdgeFade, 0, 1));
            var start = middle - new Vector2(share * text.Lines[i].Width * scale, BaselineDrop * size);
            var line = new TextLine(
                text.Beginning(i, Typed),
                start,
                size,
                Bold,
                TextAlign.Left,
                Color * shade
            );
            picture.Write(
                line with
                {
                    Position = start - new Vector2(0, ShadowDrop * size),
                    Color = Shadow * shade,
                }
            );
            picture.Write(line);
        }
    }
}
