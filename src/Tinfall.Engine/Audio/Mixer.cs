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
    private readonly Stack<Voice> spare = [];
    private Vector2 gains = Vector2.One;
    private Vector2 wantedGains = Vector2.One;
    private float gainStep;

    public event Action<Voice>? Started;

    /// <summary>Raised as a tick ends, while the voices that ended in it still say how.</summary>
    internal event Action? Advanced;

    /// <summary>The player's music volume.</summary>
    public float MusicDecibels { get; set; }

    /// <summary>The player's effects volume.</summary>
    public float EffectsDecibels { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void Play(SoundClip clip, SoundGroup group = SoundGroup.Effects, float volume = 1) =>
        Start(clip, group, volume, null);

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

    internal Voice Start(SoundClip clip, SoundGroup group, float volume, SoundSource? owner)
    {
        var voice = spare.Count > 0 ? spare.Pop() : new Voice();
        voice.Begin(clip, group, volume, owner);
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance()
    {
        gains = gains.Toward(wantedGains, gainStep);
        foreach (var voice in voices)
        {
            voice.Ticks += voice.IsPaused ? 0 : 1;
            if (voice.IsOver)
                spare.Push(voice);
        }
        Advanced?.Invoke();
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
