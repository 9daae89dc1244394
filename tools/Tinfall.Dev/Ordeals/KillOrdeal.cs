using System.Diagnostics;

namespace Tinfall.Dev;

/// <summary>
/// A second process saves one numbered save after another, and is killed by the system at a moment of chance. The
/// next start must find the last save it reported, or the one it was writing, whole; and save on from there.
/// </summary>
public sealed class KillOrdeal() : Ordeal("kills", "Kills a saving process at random moments.", 200)
{
    /// <summary>The number of the save, which every value of it repeats.</summary>
    private const string NumberKey = "ordeal-save";

    private string folder = "";
    private Random chance = new();
    private int lastFound;

    /// <summary>What a child writes: the game's own keys and more, each holding something of the save's number.</summary>
    public static void Stamp(PrefStore store, int number)
    {
        store.SetInt(NumberKey, number);
        for (var i = 0; i < 60; i++)
        {
            store.SetInt($"ordeal-int-{i}", number * 61 + i);
            store.SetFloat($"ordeal-float-{i}", number + i / 64f);
            store.SetString($"ordeal-text-{i}", $"save {number}, value {i}: Привет");
        }
        store.SetString(SavedKeys.SavedScene, $"room-{number % 40}");
        // Every fifth save is long, so that a kill finds it half written more often.
        store.SetString("ordeal-long", new string('~', number % 5 == 0 ? number * 997 % 1_500_000 : 0));
        store.SetFloat(SavedKeys.SavedX, number % 1000);
        store.SetFloat(SavedKeys.SavedY, -(number % 1000));
    }

    /// <summary>The number of the save that the store holds whole, or why it holds none.</summary>
    public static (int Number, string? Fault) Inspect(PrefStore store)
    {
        var number = store.GetInt(NumberKey, -1);
        if (number < 0)
            return (number, "no save at all");
        var probe = PrefStore.InMemory();
        Stamp(probe, number);
        foreach (var key in probe.Keys)
        {
            if (
                store.GetInt(key, -1) != probe.GetInt(key, -1)
                || store.GetFloat(key, -1) != probe.GetFloat(key, -1)
                || store.GetString(key, "?") != probe.GetString(key, "?")
            )
                return (number, $"save {number} is torn at {key}");
        }
        return (number, null);
    }

    /// <summary>The child: saves on from what the store holds until it is killed, and says what it does.</summary>
    public override int Serve(string folder)
    {
        using var store = PrefStore.Open(folder);
        var number = Math.Max(store.GetInt(NumberKey), 0);
        Console.WriteLine($"ready {number} {store.Trouble}");
        while (true)
        {
            number++;
            Stamp(store, number);
            Console.WriteLine($"saving {number}");
            if (!store.Flush())
            {
                Console.WriteLine($"failed {store.FlushFailure}");
                return 1;
            }
            Console.WriteLine($"saved {number}");
        }
    }

    protected override void Begin(int seed)
    {
        folder = Directory.CreateTempSubdirectory("tinfall-kills-").FullName;
        chance = new Random(seed);
        using var store = PrefStore.Open(folder);
        Stamp(store, lastFound = 1);
        store.Flush();
    }

    /// <summary>Rounds follow on from each other over one store, so the seed's whole run repeats a case.</summary>
    protected override string? Try(int number, Random _)
    {
        using var child = ChildProcess.Start("ordeal", Name, "--serve", folder);
        var said = new List<string>();
        var ready = new TaskCompletionSource();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (said)
                said.Add(line.Data);
            if (line.Data.StartsWith("ready", StringComparison.Ordinal))
                ready.TrySetResult();
        };
        child.BeginOutputReadLine();
        var errors = child.StandardError.ReadToEndAsync();

        // Now and then during the start, which sets damaged files aside; mostly while it saves.
        var early = chance.Next(10) == 0;
        if (!early && !ready.Task.Wait(TimeSpan.FromSeconds(30)))
            return "the saver never got ready";
        Thread.Sleep(early ? chance.Next(400) : chance.Next(120));
        if (child.HasExited)
            return $"the saver stopped by itself: {errors.Result}{string.Join(" / ", said.TakeLast(3))}";
        child.Kill();
        child.WaitForExit();

        string[] lines;
        lock (said)
            lines = [.. said];
        var saved = Last(lines, "saved ") ?? lastFound;
        var writing = Last(lines, "saving ") ?? saved;
        if (lines.FirstOrDefault(line => line.StartsWith("failed", StringComparison.Ordinal)) is { } failed)
            return $"a save failed in the child: {failed}";
        // The child's own start is the fresh start after the kill before it.
        if (
            lines.FirstOrDefault(line => line.StartsWith("ready", StringComparison.Ordinal)) is { } began
            && began != $"ready {lastFound} {StoreTrouble.None}"
        )
            return $"the saver began from '{began}', not from save {lastFound}";

        using var fresh = PrefStore.Open(folder);
        var (found, fault) = Inspect(fresh);
        lastFound = found;
        var account =
            $"killed after {lines.Count(line => line.StartsWith("saved", StringComparison.Ordinal))} saves, reported {saved}, writing {writing}, found {found}";
        Out.WriteLine($"kills case {number}: {account}");
        if (fault is not null)
            return $"{fault} ({account})";
        if (fresh.Trouble != StoreTrouble.None)
            return $"the next start found trouble: {fresh.Trouble} ({account})";
        if (found != saved && found != writing)
            return $"the next start found save {found} ({account})";
        if (Directory.EnumerateFiles(folder, "prefs.damaged-*").Any())
            return $"a file was set aside as damaged ({account})";
        return null;
    }

    protected override void End() => Directory.Delete(folder, recursive: true);

    private static int? Last(string[] lines, string start) =>
        lines.LastOrDefault(line => line.StartsWith(start, StringComparison.Ordinal)) is { } line
            ? int.Parse(line.Split(' ')[1])
            : null;
}
