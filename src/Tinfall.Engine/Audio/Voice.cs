namespace Tinfall.Engine;

/// <summary>The two sides of the mixer.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}

/// <summary>One playing of a clip. Once it is over, the mixer uses it again for another.</summary>
public sealed class Voice
{
    internal Voice() { }

    public SoundClip Clip { get; private set; } = null!;
    public SoundGroup Group { get; private set; }
    public bool Loops { get; private set; }
    public float Volume { get; internal set; }
    public bool IsPaused { get; internal set; }
    public bool IsStopped { get; internal set; }

    /// <summary>Whether it was stopped or has played to its end.</summary>
    public bool IsOver => IsStopped || !Loops && Ticks * Clock.TickSeconds >= Clip.Seconds;

    /// <summary>The source that may pause and stop it; a one-shot has none.</summary>
    internal SoundSource? Owner { get; private set; }
    internal int Ticks { get; set; }

    internal void Begin(SoundClip clip, SoundGroup group, float volume, SoundSource? owner)
    {
        (Clip, Group, Volume, Owner) = (clip, group, volume, owner);
        (Loops, IsPaused, IsStopped, Ticks) = (owner is { Loop: true }, false, false, 0);
    }
}
