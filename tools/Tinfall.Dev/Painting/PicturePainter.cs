/*
 * Renders a Picture's quads and text lines into a Skia bitmap and writes bitmaps as PNG files.
 * Paint walks the texts and draws the quads due before each, so both kinds keep their common
 * order. Atlas pages and typefaces are loaded from the baked folder on first use and kept until
 * Dispose, so one painter serves many pictures cheaply.
 */
using SkiaSharp;

namespace Tinfall.Dev;

/// <summary>Draws pictures without a window, from the atlases and fonts of a baked content folder.</summary>
public sealed class PicturePainter(string bakedFolder) : IDisposable
{
    // An edge exactly on a pixel's centre could round one way for one tile and the other way for the next.
    private const float Nudge = 1 / 64f;

    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private readonly Dictionary<string, SKImage> pages = [];
    private readonly Dictionary<bool, SKTypeface> typefaces = [];

    /// <summary>Writes a PNG with <paramref name="scale"/> pixels to each pixel of the canvas.</summary>
    public void Save(Picture picture, string path, float scale = 1, Rgba? background = null)
    {
        using var bitmap = Paint(picture, scale, background);
        Save(bitmap, path);
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath comes first because a bare file name such as "a.png" has no folder part of
        // its own.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public SKBitmap Paint(Picture picture, float scale = 1, Rgba? background = null)
    {
        // Rounded before the cast, which would otherwise cut a size of 379.99997 down to 379.
        var size = Vector2.Round(picture.Size * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(background ?? Rgba.Black));
        // Set before the scale, so the shift stays 1/64 of an output pixel at any scale.
        canvas.Translate(Nudge, Nudge);
        canvas.Scale(scale);
        var drawn = 0;
        // Each text holds the number of quads that lie beneath it. With texts at 3 and 5 among 8
        // quads, the order is quads 0-2, text, quads 3-4, text, quads 5-7.
        foreach (var (afterQuads, line) in picture.Texts)
        {
            DrawQuadsUpTo(afterQuads);
            Draw(canvas, line);
        }
        DrawQuadsUpTo(picture.Quads.Count);
        return bitmap;

        void DrawQuadsUpTo(int count)
        {
            while (drawn < count)
                Draw(canvas, picture.Quads[drawn++]);
        }
    }

    public void Dispose()
    {
        foreach (var resource in pages.Values.Concat<IDisposable>(typefaces.Values))
            resource.Dispose();
    }

    private static SKColor ToSkia(Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Draw(SKCanvas canvas, Quad quad)
    {
        if (!pages.TryGetValue(quad.Page, out var page))
        {
            using var encoded = SKImage.FromEncodedData(
                File.ReadAllBytes(Path.Combine(bakedFolder, quad.Page))
            );
            // Decodes the pixels now, so the page outlives the encoded image and is not decoded
            // again for each quad.
            pages[quad.Page] = page = encoded.ToRasterImage(ensurePixelData: true);
        }
        // SrcIn keeps only the page's alpha and takes the colour from the quad; Modulate
        // multiplies the two colours.
        using var tint = SKColorFilter.CreateBlendMode(
            ToSkia(quad.Color),
            quad.Ink == Ink.White ? SKBlendMode.SrcIn : SKBlendMode.Modulate
        );
        // No anti-aliasing: two half-covered edges would let the background through between tiles.
        using var paint = new SKPaint
        {
            ColorFilter = tint,
            BlendMode = quad.Ink == Ink.Glow ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        var (source, to) = (quad.Source, quad.Placement);
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go in
        // transposed. The placement carries the unit square drawn below to its place on the
        // canvas.
        canvas.Concat(new SKMatrix(to.M11, to.M21, to.M31, to.M12, to.M22, to.M32, 0, 0, 1));
        canvas.DrawImage(
            page,
            new SKRect(source.Min.X, source.Min.Y, source.Max.X, source.Max.Y),
            SKRect.Create(1, 1),
            Linear,
            paint
        );
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, TextLine line)
    {
        if (!typefaces.TryGetValue(line.Bold, out var typeface))
            typefaces[line.Bold] = typeface = SKTypeface.FromFile(
                Path.Combine(bakedFolder, FontMetrics.FontFile(line.Bold))
            );
        // Without hinting and with linear metrics, glyph widths grow in proportion to the scale,
        // so a line keeps its layout at any zoom.
        using var font = new SKFont(typeface, line.Size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        using var paint = new SKPaint { Color = ToSkia(line.Color), IsAntialias = true };
        var align = line.Align switch
        {
            TextAlign.Center => SKTextAlign.Center,
            TextAlign.Right => SKTextAlign.Right,
            _ => SKTextAlign.Left,
        };
        canvas.DrawText(line.Text, line.Position.X, line.Position.Y, align, font, paint);
    }
}
