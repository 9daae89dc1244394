/*
 * Draws labelled bitmaps in reading order on one dark sheet, which PicturePainter then writes as a
 * PNG. Pictures are drawn at their own size, so callers must have scaled them to fit the panel.
 * They are gone once the sheet is made and must not be used again.
 */
using SkiaSharp;

namespace Tinfall.Dev;

/// <summary>Lays pictures out in rows of panels of one size, each under its label, and saves the sheet.</summary>
public static class PanelSheet
{
    private const int Gap = 14;
    private const int LabelSize = 16;

    /// <summary>Writes the sheet, and disposes of the pictures.</summary>
    public static void Save(
        IReadOnlyList<(string Label, SKBitmap Picture)> panels,
        Vector2 panel,
        int columns,
        string bakedFolder,
        string path
    )
    {
        var pitch = panel + new Vector2(Gap, Gap * 2 + LabelSize);
        // Rounds up so that a part-filled row counts: 7 panels in 6 columns give (7 + 5) / 6 = 2
        // rows.
        var rows = (panels.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(
            (int)pitch.X * Math.Min(columns, panels.Count) + Gap,
            (int)pitch.Y * rows + Gap
        );
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(bakedFolder, FontMetrics.FontFile(bold: true)));
        using var font = new SKFont(typeface, LabelSize);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x22, 0x28, 0x30));
        for (var i = 0; i < panels.Count; i++)
        {
            // Y is the label's baseline, 30 in the first row, and the picture starts 7 below it.
            var corner = new Vector2(i % columns, i / columns) * pitch + new Vector2(Gap, Gap + LabelSize);
            canvas.DrawText(panels[i].Label, corner.X, corner.Y, SKTextAlign.Left, font, white);
            using (var image = SKImage.FromBitmap(panels[i].Picture))
                canvas.DrawImage(image, corner.X, corner.Y + Gap / 2, SKSamplingOptions.Default);
            panels[i].Picture.Dispose();
        }
        PicturePainter.Save(sheet, path);
    }
}
