namespace Tinfall.Engine;

/// <summary>The two sides of the mixer.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}

/// <summary>One playing of a clip.</summary>
public sealed class Voice(SoundClip clip, SoundGroup group, bool loops)
{
    public SoundClip Clip { get; } = clip;
    public SoundGroup Group { get; } = group;
    public bool Loops { get; } = loops;
    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }

    /// <summary>Whether it was stopped or has played to its end.</summary>
    public bool IsOver => IsStopped || !Loops && Ticks * Clock.TickSeconds >= Clip.Seconds;

    internal int Ticks { get; set; }

    public void Stop() => IsStopped = true;
}
