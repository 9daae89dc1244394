using System.Diagnostics;

namespace Tinfall.Desktop;

/// <summary>Holds drawing to the frame rate that the game asks for, and counts the frames really drawn.</summary>
internal sealed class FrameTimer
{
    private static readonly TimeSpan CountingPeriod = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch watch = new();
    private TimeSpan nextFrame;
    private TimeSpan countingSince;
    private int counted;

    public void EndFrame(AppServices app)
    {
        watch.Start();
        var now = watch.Elapsed;
        counted++;
        if (now - countingSince >= CountingPeriod)
        {
            app.FramesPerSecond = counted / (float)(now - countingSince).TotalSeconds;
            (countingSince, counted) = (now, 0);
        }

        // Frames beyond the tick rate would only show the same tick again.
        var rate = app.TargetFrameRate is > 0 and < Clock.TicksPerSecond and int asked
            ? asked
            : Clock.TicksPerSecond;
        nextFrame += TimeSpan.FromSeconds(1.0 / rate);
        if (nextFrame > now)
            Thread.Sleep(nextFrame - now);
        else
            nextFrame = now;
    }
}
