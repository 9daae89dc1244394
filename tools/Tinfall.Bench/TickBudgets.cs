/*
 * Plays scenes through a Gunner and compares the timings with fixed limits. Measure judges speed
 * and allocation in one room and one fight, while MeasureCrowd compares a room with its crowded
 * copy. Both go through Play, which arms a new run each time, so no scene inherits state from the
 * one before.
 */
namespace Tinfall.Bench;

/// <summary>The budgets of play without a window: ticks, what they allocate, and how they grow with a crowd.</summary>
internal static class TickBudgets
{
    /// <summary>
    /// The report states these limits in its own words, so a changed number needs its text changed
    /// too.
    /// </summary>
    private const double TimesRealTime = 40;
    private const double SlowestTick = 1;
    private const double BytesPerTick = 2048;
    private const double CrowdCost = 12;

    public static void Measure(
        Report report,
        ContentLibrary content,
        SceneSource room,
        SceneSource fight,
        int seconds
    )
    {
        foreach (var (kind, scene) in new[] { ("room", room), ("boss fight", fight) })
        {
            var figures = Play(content, scene, seconds);
            report.Add(
                $"Ticks in the heaviest {kind} ({scene})",
                "40 times real time; 99th percentile under 1 ms",
                $"{figures.TimesRealTime:0} times; 99th percentile {figures.Percentile(0.99):0.000} ms, slowest {figures.Percentile(1):0.00} ms",
                figures.TimesRealTime >= TimesRealTime && figures.Percentile(0.99) < SlowestTick
            );
            // A full collection fails only the fight; for the room it is reported but not judged.
            // The rule hangs on the "room" label given in the loop above.
            report.Add(
                $"Allocation in the heaviest {kind}",
                kind == "room" ? "under 2 KB a tick" : "under 2 KB a tick; no full collection",
                $"{figures.BytesPerTick / 1024:0.00} KB a tick; {figures.FullCollections} full collections",
                figures.BytesPerTick < BytesPerTick && (kind == "room" || figures.FullCollections == 0)
            );
        }
    }

    public static void MeasureCrowd(Report report, ContentLibrary content, SceneSource room)
    {
        const int seconds = 20;
        var alone = Play(content, room, seconds).Mean;
        var crowd = Crowd.Of(content, room);
        var crowded = Play(content, crowd, seconds).Mean;
        // The ratio of mean tick times decides. If a tick goes from 0.050 ms to 0.550 ms, that is
        // 11 times and passes; 0.650 ms would be 13 times and miss.
        report.Add(
            $"Ten times the enemies and their shots ({room})",
            "at most 12 times the tick cost",
            $"{crowded / alone:0.0} times ({alone:0.000} ms, then {crowded:0.000} ms)",
            crowded / alone <= CrowdCost
        );
    }

    /// <summary>Plays a scene for a second to settle, then times the given game seconds.</summary>
    private static TickFigures Play(ContentLibrary content, SceneSource scene, int seconds)
    {
        var gunner = Gunner.In(Gunner.Armed(content), scene);
        for (var i = 0; i < Clock.TicksPerSecond; i++)
            gunner.Tick();
        // Clears garbage left by loading and settling, so that it is less likely to set off a
        // collection during the timed ticks.
        GC.Collect();
        var figures = TickFigures.Of(gunner, seconds * Clock.TicksPerSecond);
        // Looked up after the timing, so that the search does not count towards the figures.
        var boss = gunner.Scene.All<BossHealth>().FirstOrDefault();
        Console.WriteLine(
            $"        {scene}: {gunner.Scene.Roots.Count} entities at the end, boss {(boss is null ? "none" : boss.Entity.IsActive ? "fighting" : "not out")}, {gunner.ShotsInTheAir:0.0} of its shots in the air"
        );
        return figures;
    }
}
