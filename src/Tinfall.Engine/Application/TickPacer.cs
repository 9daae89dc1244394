namespace Tinfall.Engine;

/// <summary>Tells a host how many ticks to run before each frame, so that the game keeps to the wall clock.</summary>
public sealed class TickPacer
{
    /// <summary>The most ticks in one frame. The rest of a stall is dropped: nobody could play through it.</summary>
    public const int MostTicks = Clock.TicksPerSecond / 10;

    /// <summary>Ticks behind the wall clock; negative when ahead, and always less than one either way.</summary>
    private double owed;

    /// <summary>The ticks to run for a frame that comes <paramref name="elapsed"/> after the one before.</summary>
    public int Due(TimeSpan elapsed)
    {
        var passed = Math.Min(elapsed.TotalSeconds * Clock.TicksPerSecond, MostTicks);
        owed += passed;

        // Going by this frame alone while that stays within a tick of the truth keeps a jittery 60 Hz
        // display at two ticks a frame; paying off the debt at once would stutter between one and three.
        var due = Math.Round(passed);
        if (Math.Abs(owed - due) >= 1)
            due = Math.Truncate(owed);
        owed -= due;
        return (int)due;
    }
}
