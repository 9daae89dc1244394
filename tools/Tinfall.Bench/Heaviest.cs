namespace Tinfall.Bench;

/// <summary>Finds the rooms that cost most to play, by playing each for a few seconds with the guns going.</summary>
internal static class Heaviest
{
    private const int Settle = Clock.TicksPerSecond;
    private const int Timed = 3 * Clock.TicksPerSecond;

    /// <summary>The scenes of the boss rush, one fight each.</summary>
    public static IEnumerable<SceneSource> Fights(ContentLibrary content) =>
        content.Scenes.Where(scene => scene.File.StartsWith("rooms/rush/", StringComparison.Ordinal));

    /// <summary>The rooms of the world, boss halls included.</summary>
    public static IEnumerable<SceneSource> Rooms(ContentLibrary content) =>
        World.Of(content).Rooms.Select(room => content.FindScene(room.Name)!);

    /// <summary>The scene of these whose ticks take longest, with what each cost, the most costly first.</summary>
    /// <remarks>
    /// All are played once before any is judged, so that the code they run is compiled in full, as it is after
    /// some minutes of the game.
    /// </remarks>
    public static List<(SceneSource Scene, double Median)> Rank(
        ContentLibrary content,
        IEnumerable<SceneSource> scenes
    )
    {
        var all = scenes.ToList();
        foreach (var scene in all)
            Play(content, scene);
        return
        [
            .. all.Select(scene => (scene, Play(content, scene))).OrderByDescending(entry => entry.Item2),
        ];
    }

    private static double Play(ContentLibrary content, SceneSource scene)
    {
        var gunner = Gunner.In(Gunner.Armed(content), scene);
        for (var i = 0; i < Settle; i++)
            gunner.Tick();
        return TickFigures.Of(gunner, Timed).Median;
    }
}
