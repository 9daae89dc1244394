namespace Tinfall.Engine;

/// <summary>Game time and real time, both counted in ticks so that no run depends on the wall clock.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 120;
    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>Ticks since the run began.</summary>
    public long Tick { get; private set; }

    /// <summary>How fast game time passes, from the next tick on; 0 pauses the game.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds in this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since the run began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the run began, paused or not.</summary>
    public double RealTime => (double)Tick / TicksPerSecond;

    internal void Advance()
    {
        Tick++;
        Delta = Scale * TickSeconds;
        Time += (double)Scale / TicksPerSecond;
    }
}
