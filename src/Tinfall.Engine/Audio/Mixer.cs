namespace Tinfall.Engine;

/// <summary>A state of the mix, as a gain for each group on top of the player's volumes.</summary>
public sealed record MixSnapshot
{
    public float Music { get; init; } = 1;
    public float Effects { get; init; } = 1;
}

/// <summary>What is sounding, and how loud. It goes by the ticks, paused or not, and needs no sound card.</summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];
    private Vector2 gains = Vector2.One;
    private Vector2 wantedGains = Vector2.One;
    private float gainStep;

    public event Action<Voice>? Started;

    /// <summary>The player's music volume.</summary>
    public float MusicDecibels { get; set; }

    /// <summary>The player's effects volume.</summary>
    public float EffectsDecibels { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    public Voice Play(
        SoundClip clip,
        SoundGroup group = SoundGroup.Effects,
        float volume = 1,
        bool loop = false
    )
    {
        var voice = new Voice(clip, group, loop) { Volume = volume };
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    /// <summary>Glides to another state of the mix, in real time.</summary>
    public void MoveTo(MixSnapshot snapshot, float seconds)
    {
        wantedGains = new Vector2(snapshot.Effects, snapshot.Music);
        gainStep = Vector2.Distance(gains, wantedGains) / Math.Max(1, seconds * Clock.TicksPerSecond);
    }

    /// <summary>The factor by which a voice reaches the output.</summary>
    public float GainOf(Voice voice)
    {
        var decibels = voice.Group == SoundGroup.Music ? MusicDecibels : EffectsDecibels;
        return voice.Volume * gains[(int)voice.Group] * MathF.Pow(10, decibels / 20);
    }

    internal void Advance()
    {
        gains = gains.Toward(wantedGains, gainStep);
        foreach (var voice in voices)
            voice.Ticks += voice.IsPaused ? 0 : 1;
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
