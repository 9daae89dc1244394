namespace Tinfall.Engine;

/// <summary>A voice as it is heard. It goes by the samples, and so may outlast the voice: to fade, or to finish.</summary>
internal sealed class MixChannel
{
    /// <summary>The most that the gain changes from one frame to the next.</summary>
    private const float Ramp = 1f / (0.01f * MixDown.SampleRate);

    private ClipFile file = null!;
    private Voice? voice;
    private bool loops;
    private bool halting;
    private float gain;
    private float wantedGain;
    private int at;

    public bool IsFree { get; private set; } = true;

    private bool IsHalted => halting && gain == 0;

    public void Begin(Voice started, ClipFile samples, Mixer mixer)
    {
        (voice, file, loops, at, IsFree) = (started, samples, started.Loops, 0, false);
        Follow(mixer);
        // A clip brings its own attack, which a ramp would blunt.
        gain = wantedGain;
    }

    public void Follow(Mixer mixer)
    {
        if (IsFree || voice is null)
            return;
        halting = voice.IsStopped || voice.IsPaused;
        wantedGain = halting ? 0 : mixer.GainOf(voice);
        if (voice.IsOver)
            voice = null;
    }

    /// <summary>Adds its next frames to a sum. The room takes two samples for each of them.</summary>
    public void AddTo(Span<Vector2> sum, Span<short> room)
    {
        var done = 0;
        while (done < sum.Length && !IsFree && !IsHalted)
        {
            var samples = file.Read(at, room[..((sum.Length - done) * file.Width)]);
            if (samples.IsEmpty)
                (IsFree, at) = (!loops || at == 0, 0);
            for (var i = 0; i < samples.Length && !IsHalted; i += file.Width, at += file.Width)
            {
                gain = Math.Clamp(wantedGain, gain - Ramp, gain + Ramp);
                sum[done++] += new Vector2(samples[i], samples[i + file.Width - 1]) * gain;
            }
        }
        IsFree |= IsHalted && voice is null;
    }
}
