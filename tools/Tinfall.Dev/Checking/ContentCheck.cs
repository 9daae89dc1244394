namespace Tinfall.Dev;

/// <summary>What a scene holds when it starts. Components are named once for each placement.</summary>
public sealed record SceneReport(
    string Name,
    string? Area,
    IReadOnlyList<string> Exits,
    IReadOnlyList<string> Components
);

/// <summary>Everything that can be found wrong with the content without a player.</summary>
public static class ContentCheck
{
    private const int Ticks = 10 * Clock.TicksPerSecond;

    public static (IReadOnlyList<SceneReport> Scenes, IReadOnlyList<string> Findings) Run(
        ContentLibrary content
    )
    {
        // A scene cannot be played while its text is wrong, and would only repeat the mistake.
        if (content.FindMistakes().Select(mistake => mistake.Message).ToList() is { Count: > 0 } mistakes)
            return ([], mistakes);

        var played = content.Scenes.AsParallel().AsOrdered().Select(scene => Play(content, scene)).ToList();
        var world = WorldPlan.Of(
            World.Of(content),
            played.Select(scene => scene.Survey).OfType<RoomSurvey>()
        );
        return (
            [.. played.Select(scene => scene.Report).OfType<SceneReport>()],
            [
                .. HarmCheck.Run(content),
                .. played.SelectMany(scene => scene.Findings),
                .. WorldCheck.Findings(world),
            ]
        );
    }

    private static (SceneReport? Report, RoomSurvey? Survey, IEnumerable<string> Findings) Play(
        ContentLibrary content,
        SceneSource source
    )
    {
        try
        {
            var rehearsal = new Rehearsal(content, source);
            var report = Describe(rehearsal.Scene, source);
            // The world is walked as its rooms begin, before anything has moved or opened.
            var survey = World.Of(content).Find(source.Name) is null ? null : RoomSurvey.Of(rehearsal.Scene);
            rehearsal.Errors.AddRange(LockCheck.Findings(rehearsal.Scene));
            rehearsal.Play(Ticks);
            if (
                rehearsal.Scene.FindTagged(Tags.Player) is { } hero
                && !rehearsal.Whole.Contains(hero.Position)
            )
                rehearsal.Errors.Add("the hero has left the room by itself");
            SpawnCheck.Run(rehearsal);
            return (report, survey, rehearsal.Errors.Select(error => $"{source.Name}: {error}"));
        }
        catch (ContentException mistake)
        {
            return (null, null, [$"{source.Name}: {mistake.Message}"]);
        }
    }

    private static SceneReport Describe(Scene scene, SceneSource source) =>
        new(
            source.Name,
            World.Of(scene.Run.Content).Find(source.Name)?.Area.Name,
            [.. scene.All<SceneExit>().Select(exit => exit.sceneToLoad.Name)],
            [.. scene.All<Component>().Select(component => component.Member)]
        );
}
