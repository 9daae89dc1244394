using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tinfall.Dev;

/// <summary>
/// Lays out, one panel each and labelled, the enemies and hazards that scenes place, as they stand after a moment of
/// play. Each is drawn with its own surroundings, so its ground and its scale beside the terrain show too.
/// </summary>
public static partial class KindSheet
{
    private const int Columns = 6;
    private const int Gap = 12;
    private const int LabelSize = 15;
    private const float Scale = 1;

    /// <summary>The stretch of the world around a kind, from its place.</summary>
    private static readonly Vector2 Reach = new(7, 6);
    private static readonly Vector2 Lift = new(0, 1.2f);

    private static readonly Vector2 Panel = Reach * Picture.PixelsPerUnit * Scale;
    private static readonly Vector2 Pitch = Panel + new Vector2(Gap, Gap + LabelSize + 4);

    public static void Save(ContentLibrary content, IReadOnlyList<SceneSource> scenes, string path)
    {
        var panels = new List<(string Label, SKBitmap Picture)>();
        using var painter = new PicturePainter(content.Folder);
        foreach (var scene in scenes)
        {
            var rehearsal = new Rehearsal(content, scene).Play(Clock.TicksPerSecond);
            foreach (var kind in rehearsal.Scene.Roots.Where(IsKind))
            {
                var area = Rect.Around(kind.Position + Lift, Reach);
                var picture = new ScenePainter().PaintWorld(rehearsal.Scene, area);
                panels.Add(
                    ($"{GridPlace().Replace(kind.Name, "")} ({scene.Name})", painter.Paint(picture, Scale))
                );
            }
        }
        if (panels.Count == 0)
            throw new IOException("The scenes place no enemies or hazards.");

        var rows = (panels.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(
            (int)Pitch.X * Math.Min(Columns, panels.Count) + Gap,
            (int)Pitch.Y * rows + Gap
        );
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(
            Path.Combine(content.Folder, FontMetrics.FontFile(bold: true))
        );
        using var font = new SKFont(typeface, LabelSize);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x22, 0x28, 0x30));
        for (var i = 0; i < panels.Count; i++)
        {
            var corner = new Vector2(i % Columns, i / Columns) * Pitch + new Vector2(Gap, Gap + LabelSize);
            canvas.DrawText(panels[i].Label, corner.X, corner.Y, SKTextAlign.Left, font, white);
            using (var image = SKImage.FromBitmap(panels[i].Picture))
                canvas.DrawImage(image, corner.X, corner.Y + 4, SKSamplingOptions.Default);
            panels[i].Picture.Dispose();
        }
        PicturePainter.Save(sheet, path);
    }

    /// <summary>What a grid adds to the name of a thing that it places: its cell.</summary>
    [GeneratedRegex(@"-\d+-\d+$")]
    private static partial Regex GridPlace();

    /// <summary>
    /// Whatever can be shot, hurts by touch, attacks or brings enemies later, but not a shot in flight or the terrain.
    /// What a room's start places is shown by itself.
    /// </summary>
    private static bool IsKind(Entity root) =>
        root.Find<GridMap>() is null
        && root.Find<EnemyBulletHit>() is null
        && root.Find<LaunchedShot>() is null
        && root.Tree()
            .SelectMany(entity => entity.Components)
            .Any(part =>
                part
                    is EnemyHealth
                        or EnemyHurt
                        or IAttacker
                        or IMover
                        or SineBobPatrol
                        or SpawnGlizly
                        or tombspawn
            );
}
