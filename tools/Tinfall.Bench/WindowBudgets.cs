using System.Diagnostics;

namespace Tinfall.Bench;

/// <summary>The budgets that need the real window: drawing, changing rooms, and memory over a long play.</summary>
internal sealed class WindowBudgets : IDisposable
{
    private const double DrawingCost = 1.25;
    private const double FrameRate = 60;
    private const double RoomChange = 50;
    private const double AreaChange = 150;
    private const long MemoryBytes = 400L << 20;
    private const int RoomChanges = 1000;

    /// <summary>Two seconds at 60 frames a second, longer than a texture stays once it is not drawn.</summary>
    private const int FramesInARoom = 130;

    private readonly ContentLibrary content;
    private readonly BenchWindow window;
    private readonly ScenePainter painter = new();

    public WindowBudgets(ContentLibrary content)
    {
        this.content = content;
        window = new BenchWindow(content);
        window.Open();
    }

    public void Dispose() => window.Dispose();

    /// <summary>The game's frames in the room with the most to draw, against a bare loop drawing the same quads.</summary>
    public void MeasureDrawing(Report report)
    {
        var (room, _) = Busiest();
        var gunner = Gunner.In(Gunner.Armed(content), room);
        var quality = gunner.Run.App.QualityLevel;
        for (var i = 0; i < Clock.TicksPerSecond; i++)
            gunner.Tick();
        window.Show(painter.Paint(gunner.Scene), quality);
        using var bare = new BareLoop(
            window.GraphicsDevice,
            painter.Paint(gunner.Scene),
            quad => window.Renderer.TextureOf(quad)
        );

        // Taken in turns, so that whatever else the machine does weighs on both alike.
        var (game, loop, frames) = (new List<double>(), new List<double>(), new List<double>());
        for (var turn = 0; turn < 20; turn++)
        {
            for (var i = 0; i < 30; i++)
                game.Add(Time(() => window.Show(painter.Paint(gunner.Scene), quality)));
            for (var i = 0; i < 30; i++)
                loop.Add(Time(bare.Draw));
            for (var i = 0; i < 30; i++)
            {
                frames.Add(
                    Time(() =>
                    {
                        gunner.Tick();
                        gunner.Tick();
                        window.Show(painter.Paint(gunner.Scene), quality);
                    })
                );
            }
        }
        var ratio = game.Average() / loop.Average();
        report.Note($"{room}: {bare.Quads} quads in {bare.Calls} runs of one texture");
        report.Add(
            $"Drawing the heaviest room at 1280×720 ({room})",
            "at most 1.25 times a bare loop of the same quads",
            $"{ratio:0.00} times ({game.Average():0.00} ms, bare {loop.Average():0.00} ms)",
            ratio <= DrawingCost
        );
        var rate = 1000 / frames.Average();
        report.Add(
            "Frames on software GL, two ticks each",
            "60 frames a second",
            $"{rate:0} a second ({frames.Average():0.00} ms; 99th percentile {Percentile(frames, 0.99):0.00} ms)",
            rate >= FrameRate
        );
    }

    /// <summary>Walks through every door of the world, timing the frame in which each change of room falls.</summary>
    public void MeasureRoomChanges(Report report)
    {
        var (within, across) = (new List<Change>(), new List<Change>());
        var run = Gunner.Armed(content);
        // As the game does, so that the changes and the memory are the game's.
        Tinfall.Desktop.ManagedHeap.GatherEachScene(run);
        var world = World.Of(content);
        string? here = null;
        foreach (var (from, to) in Walk(world))
        {
            if (here != from)
                Show(run, from);
            // Half a second in the room before the door, the least that a player spends in one.
            for (var frame = 0; frame < 30; frame++)
            {
                run.Tick();
                run.Tick();
                window.Show(painter.Paint(run.Scene), run.App.QualityLevel);
            }
            var change = Show(run, to) with { Name = $"{from} to {to}" };
            (world.Find(from)?.Area == world.Find(to)?.Area ? within : across).Add(change);
            here = to;
        }
        foreach (
            var (kind, changes, budget) in new[]
            {
                ("Room change", within, RoomChange),
                ("Room change into a new area", across, AreaChange),
            }
        )
        {
            var slowest = changes.MaxBy(change => change.Total)!;
            report.Add(
                kind,
                $"under {budget:0} ms",
                $"{changes.Count} changes; median {Percentile([.. changes.Select(change => change.Total)], 0.5):0.0} ms, slowest {slowest.Total:0.0} ms ({slowest.Name}: {slowest.Tick:0.0} ms the scene, {slowest.Draw:0.0} ms the first frame, {slowest.Collecting:0.0} ms of it collecting garbage)",
                slowest.Total < budget
            );
        }
    }

    /// <summary>
    /// Changes room a thousand times, round the world and round again, and watches the process's memory. Each room
    /// is played for a couple of seconds, as the pictures it no longer shows are let go by age; to keep this quick
    /// they are drawn a tenth of the size, which needs the same textures.
    /// </summary>
    public void MeasureMemory(Report report)
    {
        var run = Gunner.Armed(content);
        Tinfall.Desktop.ManagedHeap.GatherEachScene(run);
        using var speaker = Tinfall.Desktop.Speaker.Open(run);
        report.Note(
            speaker is null
                ? "no sound device: the sound is not in the memory"
                : "the sound plays to a device that hears nothing"
        );
        var walk = Walk(World.Of(content)).ToList();
        var resident = new List<long>();
        var small = BenchWindow.Size / 10;
        window.Resize(small);
        var before = Managed();
        for (var change = 0; change < RoomChanges; change++)
        {
            var gunner = Gunner.In(run, content.FindScene(walk[change % walk.Count].To)!);
            for (var frame = 0; frame < FramesInARoom; frame++)
            {
                gunner.Tick();
                gunner.Tick();
                window.Show(painter.Paint(gunner.Scene), run.App.QualityLevel, Letterbox.In(small));
            }
            using var self = Process.GetCurrentProcess();
            resident.Add(self.WorkingSet64);
        }
        window.Resize(BenchWindow.Size);
        const long megabyte = 1 << 20;
        var after = Managed();
        report.Note(
            $"the game's objects: {before.Live / megabyte} MB before, {after.Live / megabyte} MB after; the collector holding {before.Committed / megabyte} MB before, {after.Committed / megabyte} MB after"
        );
        var peak = resident.Max();
        var early = resident.Skip(walk.Count).Take(100).Average();
        var late = resident.TakeLast(100).Average();
        report.Add(
            $"Memory over {RoomChanges} room changes",
            "under 400 MB, and flat",
            $"at most {peak / megabyte} MB; {early / megabyte:0} MB after the first round of {walk.Count}, {late / megabyte:0} MB at the end",
            peak < MemoryBytes && late - early < 0.02 * peak
        );
    }

    private static (long Live, long Committed) Managed()
    {
        var live = GC.GetTotalMemory(forceFullCollection: true);
        return (live, GC.GetGCMemoryInfo().TotalCommittedBytes);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }

    /// <summary>Every door once, from the first room outwards, each taken from a room already reached.</summary>
    private static IEnumerable<(string From, string To)> Walk(World world)
    {
        var reached = new HashSet<string> { world.Rooms.First().Name };
        var doors = world.Doors.ToList();
        while (doors.Count > 0)
        {
            var next = doors.FindIndex(door =>
                reached.Contains(door.One.Room) || reached.Contains(door.Other.Room)
            );
            if (next < 0)
                yield break;
            var (one, other) = doors[next];
            doors.RemoveAt(next);
            var (from, to) = reached.Contains(one.Room) ? (one.Room, other.Room) : (other.Room, one.Room);
            reached.Add(to);
            yield return (from, to);
        }
    }

    /// <summary>Enters a room as a door does, at the end of a tick, and shows its first frame.</summary>
    private Change Show(Run run, string room)
    {
        var collecting = GC.GetTotalPauseDuration();
        run.LoadScene(room);
        var tick = Time(run.Tick);
        var draw = Time(() => window.Show(painter.Paint(run.Scene), run.App.QualityLevel));
        return new Change(room, tick, draw, (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds);
    }

    private sealed record Change(string Name, double Tick, double Draw, double Collecting)
    {
        public double Total => Tick + Draw;
    }

    /// <summary>The room whose picture, a second after entering, has the most quads.</summary>
    private (SceneSource Room, int Quads) Busiest()
    {
        var busiest = (Room: (SceneSource?)null, Quads: 0);
        foreach (var room in Heaviest.Rooms(content))
        {
            var gunner = Gunner.In(Gunner.Armed(content), room);
            for (var i = 0; i < Clock.TicksPerSecond; i++)
                gunner.Tick();
            var quads = painter.Paint(gunner.Scene).Quads.Count;
            if (quads > busiest.Quads)
                busiest = (room, quads);
        }
        return (busiest.Room!, busiest.Quads);
    }
}
