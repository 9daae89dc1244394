/*
 * Picks one of three drawings by what the folder holds. Run matches the names of the .yaml files
 * below it against the scenes of the opened content: a match leads to KindSheet or RoomSheet, and
 * no match leads to DrawSprites, which looks up the names found in .svg files in the index of
 * baked sprites.
 */
using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Draws a labelled contact sheet of the sprites or the scenes in a content folder, or of the kinds that the scenes place.</summary>
public sealed class SheetCommand : Command
{
    private readonly Argument<string> folder = new("FOLDER")
    {
        Description = "A folder of art or of scenes, or one .svg file.",
    };
    private readonly Argument<string> output = new("OUT.png") { Description = "The picture to write." };
    private readonly Option<bool> kinds = new("--kinds")
    {
        Description = "Shows each enemy and hazard that the scenes place, in a panel of its own.",
    };

    public SheetCommand()
        : base("sheet", "Draws a labelled contact sheet.")
    {
        Add(folder);
        Add(output);
        Add(kinds);
        SetAction(line =>
            Run(line.GetRequiredValue(folder), line.GetRequiredValue(output), line.GetValue(kinds))
        );
    }

    private static int Run(string folder, string output, bool kinds)
    {
        // Only file names count here: a file cave.yaml selects the loaded scene named cave, and
        // the scene drawn is the one from the opened content.
        var names = Folders.FilesBelow(folder, "*.yaml").Select(Path.GetFileNameWithoutExtension).ToList();
        var content = GameContent.Open();
        var scenes = content.Scenes.Where(scene => names.Contains(scene.Name)).ToList();
        // The --kinds option has no effect on this branch.
        if (scenes.Count == 0)
            return DrawSprites(folder, output);
        if (kinds)
            KindSheet.Save(content, scenes, output);
        else
            RoomSheet.Save(content, scenes, output);
        return 0;
    }

    private static int DrawSprites(string folder, string output)
    {
        var baked = BakedContent.Locate();
        var sprites = SpriteIndex.Read(Path.Combine(baked, SpriteIndex.FileName));
        // A path to an existing file is taken as it is; anything else is searched for .svg files.
        var files = File.Exists(folder) ? [folder] : Folders.FilesBelow(folder, "*.svg");
        // One file can give several names. Those missing from the index are dropped without a
        // message, so the lookup by name below finds each one that is left.
        var shown = files
            .SelectMany(Bake.Drawing.NamesIn)
            .Where(sprites.ContainsKey)
            .Select(name => sprites[name])
            .ToList();
        if (shown.Count == 0)
        {
            Console.Error.WriteLine($"There are no baked sprites or scenes in '{folder}'.");
            return 1;
        }
        // The index must hold basic/white whatever folder was asked for, because the sheet is
        // built with it.
        var sheet = new SpriteSheet(
            sprites["basic/white"],
            FontMetrics.Read(Path.Combine(baked, FontMetrics.FileName))
        );
        using var painter = new PicturePainter(baked);
        painter.Save(sheet.Compose(shown), output, background: SpriteSheet.Background);
        return 0;
    }
}
