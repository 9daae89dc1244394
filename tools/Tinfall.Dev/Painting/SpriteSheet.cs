/*
 * Builds one Picture showing each sprite as large as its limits allow, with its name and its size
 * and zoom above it. Compose first places all panels, because the picture's height is known only
 * after the last row, and then draws them. One world unit is one pixel here, and y grows upwards,
 * so rows have negative y.
 */
namespace Tinfall.Dev;

/// <summary>Lays sprites out in labelled rows, each on a panel the size of its bounds with its pivot ticked.</summary>
/// <param name="white">A plain square to draw panels and ticks with.</param>
public sealed class SpriteSheet(Sprite white, FontMetrics font)
{
    public static readonly Rgba Background = Rgba.Hex(0x566675);

    private const float Width = 1600;
    private const float Gap = 20;
    private const float LabelSize = 14;
    private const float LabelHeight = 42;
    private const float TickLength = 6;
    private const float LargestZoom = 3;

    private static readonly Vector2 LargestPanel = new(770, 440);
    private static readonly Rgba PanelColor = Rgba.Hex(0x6f8190);
    private static readonly Rgba TickColor = Rgba.Hex(0xffe27a);

    public Picture Compose(IEnumerable<Sprite> sprites)
    {
        // Rows run downwards from y = 0.
        var panels = new List<(Sprite Sprite, Rect Area)>();
        var (left, top, bottom) = (Gap, -Gap, -Gap);
        foreach (var sprite in sprites)
        {
            var size = sprite.Bounds.Size * Picture.PixelsPerUnit * Zoom(sprite);
            var labelWidth = Math.Max(
                font.Width(sprite.Name, LabelSize, true),
                font.Width(Caption(sprite), LabelSize, false)
            );
            // A label wider than its sprite widens the slot, so neighbouring labels don't overlap;
            // rounding up keeps left edges on whole pixels.
            var width = MathF.Ceiling(Math.Max(size.X, labelWidth));
            // Two panels of the largest width just fit: 20 + 770 + 20 + 770 + 20 = 1600, which is
            // not over Width.
            if (left + width + Gap > Width)
                (left, top) = (Gap, bottom);
            var corner = new Vector2(left, top - LabelHeight - size.Y);
            panels.Add((sprite, new Rect(corner, corner + size)));
            left += width + Gap;
            // The tallest panel of a row decides where the next row starts.
            bottom = Math.Min(bottom, MathF.Floor(corner.Y - Gap));
        }

        var picture = new Picture();
        picture.Clear(new Vector2(Width, -bottom));
        picture.LookAt(new Rect(new(0, bottom), new(Width, 0)));
        foreach (var (sprite, area) in panels)
            DrawPanel(picture, sprite, area);
        return picture;
    }

    private static float Zoom(Sprite sprite)
    {
        // A 1540x440 sprite fits at 0.5 and 1, so it is halved; a 100x50 one could grow 7.7 times
        // but stops at 3.
        var fit = LargestPanel / (sprite.Bounds.Size * Picture.PixelsPerUnit);
        return Math.Min(LargestZoom, Math.Min(fit.X, fit.Y));
    }

    private static string Caption(Sprite sprite)
    {
        var size = sprite.Bounds.Size * Picture.PixelsPerUnit;
        return $"{size.X:0.#}×{size.Y:0.#} at {Zoom(sprite):0.##}×";
    }

    private void DrawPanel(Picture picture, Sprite sprite, Rect area)
    {
        Stretch(white, area, PanelColor);
        Stretch(sprite, area, Rgba.White);

        // The pivot is the origin of the sprite's bounds. With bounds from x = -1 and 4 wide, on a
        // panel 400 wide, it lies 1/4 along, 100 from the left edge.
        var pivot = area.Min - sprite.Bounds.Min / sprite.Bounds.Size * area.Size;
        // A pivot outside the bounds gets no ticks, as they would point at nothing on the panel's
        // edges.
        if (area.Contains(pivot))
        {
            Stretch(
                white,
                new Rect(new(pivot.X - 1, area.Min.Y - TickLength), new(pivot.X + 1, area.Min.Y)),
                TickColor
            );
            Stretch(
                white,
                new Rect(new(area.Min.X - TickLength, pivot.Y - 1), new(area.Min.X, pivot.Y + 1)),
                TickColor
            );
        }

        // The name's baseline is 28 above the panel and the caption's 7, both within LabelHeight.
        var baseline = new Vector2(area.Min.X, area.Max.Y + LabelHeight - LabelSize);
        var name = new TextLine(sprite.Name, baseline, LabelSize, Bold: true, TextAlign.Left, Rgba.White);
        picture.Write(name);
        picture.Write(
            name with
            {
                Text = Caption(sprite),
                Position = baseline with { Y = area.Max.Y + LabelSize / 2 },
                Bold = false,
            }
        );

        void Stretch(Sprite what, Rect over, Rgba color) =>
            picture.Draw(what, new Rect(Vector2.Zero, Vector2.One), over, Matrix3x2.Identity, color);
    }
}
