using SkiaSharp;

namespace Tinfall.Dev;

/// <summary>Lays whole pictures of scenes out in a labelled table.</summary>
public static class RoomSheet
{
    private const int Columns = 3;
    private const int Gap = 14;
    private const int LabelSize = 16;

    private static readonly Vector2 Panel = new(640, 380);
    private static readonly Vector2 Pitch = Panel + new Vector2(Gap, Gap * 2 + LabelSize);

    public static void Save(ContentLibrary content, IReadOnlyList<SceneSource> scenes, string path)
    {
        var rows = (scenes.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(
            (int)Pitch.X * Math.Min(Columns, scenes.Count) + Gap,
            (int)Pitch.Y * rows + Gap
        );
        using var canvas = new SKCanvas(sheet);
        using var painter = new PicturePainter(content.Folder);
        using var typeface = SKTypeface.FromFile(
            Path.Combine(content.Folder, FontMetrics.FontFile(bold: true))
        );
        using var font = new SKFont(typeface, LabelSize);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x22, 0x28, 0x30));
        for (var i = 0; i < scenes.Count; i++)
        {
            var rehearsal = new Rehearsal(content, scenes[i]).Play(Clock.TicksPerSecond / 2);
            var picture = rehearsal.Scene.Find<Room>() is null
                ? new ScenePainter().Paint(rehearsal.Scene)
                : new ScenePainter().PaintWorld(rehearsal.Scene, rehearsal.Whole);
            var fit = Panel / picture.Size;
            using var room = painter.Paint(picture, Math.Min(fit.X, fit.Y));
            using var image = SKImage.FromBitmap(room);
            var corner = new Vector2(i % Columns, i / Columns) * Pitch + new Vector2(Gap, Gap + LabelSize);
            canvas.DrawText(scenes[i].Name, corner.X, corner.Y, SKTextAlign.Left, font, white);
            canvas.DrawImage(image, corner.X, corner.Y + Gap / 2, SKSamplingOptions.Default);
        }
        PicturePainter.Save(sheet, path);
    }
}
