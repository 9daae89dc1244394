/*
 * Plays a scene in a Rehearsal and saves a picture of the state it ends in. Run reads the scene
 * argument against the opened content, moves the hero if --at is given, then plays, paints and
 * saves. The rehearsal's errors are printed after the picture is written, so a scene with errors
 * can still be looked at, though the exit code is then 1.
 */
using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Takes a picture of a scene.</summary>
public sealed class ShotCommand : Command
{
    private readonly Argument<string> scene = new("SCENE");
    private readonly Argument<string> output = new("OUT.png") { Description = "The picture to write." };
    private readonly Option<bool> whole = new("--whole") { Description = "The whole room, not the view." };
    private readonly Option<int> ticks = new("--ticks")
    {
        Description = "How long to play first.",
        DefaultValueFactory = _ => Clock.TicksPerSecond / 2,
    };
    private readonly Option<string> at = new("--at")
    {
        Description = "X,Y in the room's grid for the hero to stand on.",
    };
    private readonly Option<float> zoom = new("--zoom")
    {
        Description = "Pixels to each pixel of the canvas.",
        DefaultValueFactory = _ => 1,
    };

    public ShotCommand()
        : base("shot", "Takes a picture of a scene.")
    {
        Add(scene);
        Add(output);
        Add(whole);
        Add(ticks);
        Add(at);
        Add(zoom);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var content = GameContent.Open();
        var place = new Place("command line", 1);
        var rehearsal = new Rehearsal(
            content,
            SceneSource.Read(new Scalar(place, line.GetRequiredValue(scene)), content)
        );
        // Done before Play, so that the ticks run from the new spot. For --at 3,4 the text parsed
        // is [3,4], and the vector is offset by the room's minimum corner and by the hero
        // template's own position. Without --at, or without a tagged player in the scene, nothing
        // is moved here.
        if (line.GetValue(at) is { } spot && rehearsal.Scene.FindTagged(Tags.Player) is { } hero)
            hero.Position =
                rehearsal.Whole.Min
                + Yaml.Parse($"[{spot}]", place.File).Vector
                + content.Templates["hero"].Position;
        rehearsal.Play(line.GetValue(ticks));

        var picture = line.GetValue(whole)
            ? new ScenePainter().PaintWorld(rehearsal.Scene, rehearsal.Whole)
            : new ScenePainter().Paint(rehearsal.Scene);
        using var painter = new PicturePainter(content.Folder);
        painter.Save(picture, line.GetRequiredValue(output), line.GetValue(zoom));
        rehearsal.Errors.ForEach(Console.Error.WriteLine);
        return rehearsal.Errors.Count == 0 ? 0 : 1;
    }
}
