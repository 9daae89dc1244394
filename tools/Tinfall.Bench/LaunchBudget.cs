/*
 * Launches the game's executable from the bench's own folder several times, one after another, and
 * reports the median time until it announces its first picture on standard error. Each launch gets
 * an empty temporary store, and its process is killed before that store is deleted.
 */
using System.Diagnostics;

namespace Tinfall.Bench;

/// <summary>Starts the game as a player does, on a new store, and times it to the first picture in its window.</summary>
internal static class LaunchBudget
{
    /// <summary>
    /// In milliseconds. The report's "under 1.5 s" is separate text and must be changed along with
    /// it.
    /// </summary>
    private const double FirstPicture = 1500;
    private const int Launches = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Measure(Report report)
    {
        var game = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Tinfall.Desktop.exe" : "Tinfall.Desktop"
        );
        var times = new List<double>();
        // Runs six times for five timings, since launch 0 is not counted.
        for (var i = 0; i <= Launches; i++)
        {
            var time = Launch(game);
            // The first launch reads everything from the disk; the player's second one and after do not.
            if (i > 0)
                times.Add(time);
        }
        times.Sort();
        // With five sorted times this is index 2, the third fastest.
        var median = times[times.Count / 2];
        report.Add(
            "Launch to first picture",
            "under 1.5 s",
            $"median {median:0} ms of {Launches} launches (slowest {times[^1]:0} ms)",
            median < FirstPicture
        );
    }

    private static double Launch(string game)
    {
        var store = Directory.CreateTempSubdirectory("tinfall-bench-");
        try
        {
            var start = new ProcessStartInfo(game, ["--save-dir", store.FullName, "--verbose"])
            {
                RedirectStandardError = true,
            };
            // Started before the process, so that creating it counts too.
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(start) ?? throw new IOException($"Could not start {game}.");
            var shown = new TaskCompletionSource<double>();
            process.ErrorDataReceived += (_, line) =>
            {
                // Data is null once the stream ends. TrySetResult keeps the first time and ignores
                // later matches.
                if (line.Data?.Contains("First picture", StringComparison.Ordinal) == true)
                    shown.TrySetResult(watch.Elapsed.TotalMilliseconds);
            };
            process.BeginErrorReadLine();
            var finished = shown.Task.Wait(Patience);
            process.Kill();
            // Kill does not wait, and a process still running could hold files in the store about
            // to be deleted.
            process.WaitForExit();
            return finished
                ? shown.Task.Result
                : throw new TimeoutException($"{game} showed nothing within {Patience.TotalSeconds} s.");
        }
        finally
        {
            store.Delete(recursive: true);
        }
    }
}
