/*
 * Plays each scene for half a second, paints it whole and shrinks or enlarges it to fit a panel,
 * then leaves the layout and the disposal of the bitmaps to PanelSheet.
 */
namespace Tinfall.Dev;

/// <summary>Lays whole pictures of scenes out in a labelled table.</summary>
public static class RoomSheet
{
    private const int Columns = 3;
    private static readonly Vector2 Panel = new(640, 380);

    public static void Save(ContentLibrary content, IReadOnlyList<SceneSource> scenes, string path)
    {
        using var painter = new PicturePainter(content.Folder);
        var panels = scenes
            .Select(scene =>
            {
                var rehearsal = new Rehearsal(content, scene).Play(Clock.TicksPerSecond / 2);
                var picture = rehearsal.Scene.Find<Room>() is null
                    ? new ScenePainter().Paint(rehearsal.Scene)
                    : new ScenePainter().PaintWorld(rehearsal.Scene, rehearsal.Whole);
                // The smaller ratio keeps the proportions: a 1280x1520 picture has ratios 0.5 and
                // 0.25, so it becomes 320x380.
                var fit = Panel / picture.Size;
                return (scene.Name, painter.Paint(picture, Math.Min(fit.X, fit.Y)));
            })
            .ToList();
        PanelSheet.Save(panels, Panel, Columns, content.Folder, path);
    }
}
