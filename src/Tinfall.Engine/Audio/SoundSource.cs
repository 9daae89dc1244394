namespace Tinfall.Engine;

/// <summary>Plays a clip for as long as its entity is active.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public SoundGroup Group { get; init; }
    public bool Loop { get; init; }

    /// <summary>Whether it starts by itself whenever it is switched on.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>If given, it fades to silence at this distance from the middle of the view.</summary>
    public float? Range { get; init; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    public bool IsPlaying => Voice is { IsPaused: false };

    /// <summary>Its voice while that lasts; afterwards the mixer may have given it to another sound.</summary>
    private Voice? Voice
    {
        get => field is { IsOver: false } && field.Owner == this ? field : null;
        set;
    }

    private float Loudness =>
        Mute ? 0
        : Range is { } range ? Volume * Math.Max(0, 1 - Vector2.Distance(Position, Scene.View.Center) / range)
        : Volume;

    /// <summary>Goes on after a pause; otherwise plays the clip from its start.</summary>
    public void Play()
    {
        if (Voice is { IsPaused: true } voice && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }
        Stop();
        if (Clip is not null && Enabled && Entity.IsActive)
            Voice = Run.Audio.Start(Clip, Group, Loudness, this);
    }

    public void Pause() => Voice?.IsPaused = true;

    public void Stop() => Voice?.IsStopped = true;

    /// <summary>Plays any clip over whatever else is sounding. It rings out even if the source goes.</summary>
    public void PlayOnce(SoundClip clip) => Run.Audio.Play(clip, Group, Loudness);

    protected override void OnSwitchedOn()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnSwitchedOff() => Stop();

    protected override void OnLateFrame() => Voice?.Volume = Loudness;
}
