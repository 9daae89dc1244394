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
    private const float Scale = 1;

    /// <summary>The stretch of the world around a kind, from its place.</summary>
    private static readonly Vector2 Reach = new(7, 6);
    private static readonly Vector2 Lift = new(0, 1.2f);

    private static readonly Vector2 Panel = Reach * Picture.PixelsPerUnit * Scale;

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
        PanelSheet.Save(panels, Panel, Columns, content.Folder, path);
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
