using System.Diagnostics;

namespace Tinfall.Bench;

/// <summary>What some ticks of play cost: time per tick, memory allocated, and collections that stopped the game.</summary>
internal sealed record TickFigures(double[] Milliseconds, double BytesPerTick, int FullCollections)
{
    public double Mean => Milliseconds.Average();

    public double Median => Percentile(0.5);

    /// <summary>How many ticks of game time a second of the machine's time plays.</summary>
    public double TimesRealTime => Clock.TickSeconds * 1000 / Mean;

    public double Percentile(double share)
    {
        var sorted = Milliseconds.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    /// <summary>Plays <paramref name="ticks"/> ticks with the gunner at the keys, timing each.</summary>
    public static TickFigures Of(Gunner gunner, int ticks)
    {
        var times = new double[ticks];
        var fullBefore = GC.CollectionCount(2);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ticks; i++)
        {
            var start = Stopwatch.GetTimestamp();
            gunner.Tick();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new TickFigures(times, (double)bytes / ticks, GC.CollectionCount(2) - fullBefore);
    }
}
