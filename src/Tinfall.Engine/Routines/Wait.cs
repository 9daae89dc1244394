namespace Tinfall.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next tick.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, Routine? Other)
{
    /// <summary>Until the next tick, paused or not.</summary>
    public static Wait Frame => new(0, InRealTime: true, null);

    /// <summary>Until more than this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true, null);

    /// <summary>Until another routine has ended. Stopping the waiting one leaves the other running.</summary>
    public static Wait For(Routine other) => new(0, InRealTime: true, other);
}
