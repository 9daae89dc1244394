using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tinfall.Engine;

/// <summary>Renders a mixer's voices into one stereo stream that neither clicks nor clips.</summary>
public sealed class MixDown
{
    public const int SampleRate = 44_100;

    /// <summary>The limiter holds the sum under this share of full scale.</summary>
    private const float Ceiling = 0.89f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    /// <summary>The most that a voice's gain changes from one sample to the next.</summary>
    private const float Ramp = 1f / (0.01f * SampleRate);

    /// <summary>Longer clips are music, and are held only while they play.</summary>
    private const float LongestKeptSeconds = 10;
    private const int ChannelCountAt = 22;
    private const int HeaderBytes = 44;

    private readonly Dictionary<SoundClip, byte[]> kept = [];
    private readonly List<Channel> channels = [];
    private readonly Mixer mixer;
    private readonly string folder;
    private Vector2[] sum = [];
    private float limiter = 1;

    public MixDown(Mixer mixer, ContentLibrary content)
    {
        (this.mixer, folder) = (mixer, Path.Combine(content.Folder, "sound"));
        mixer.Started += voice =>
            channels.Add(new Channel(voice, Load(voice.Clip)) { Gain = mixer.GainOf(voice) });
    }

    /// <summary>Writes the next stretch of sound, left and right in turn.</summary>
    public void Fill(Span<short> output)
    {
        Array.Resize(ref sum, output.Length / 2);
        Array.Clear(sum);
        foreach (var channel in channels)
            channel.AddTo(
                sum,
                channel.Voice is { IsStopped: false, IsPaused: false } ? mixer.GainOf(channel.Voice) : 0
            );
        channels.RemoveAll(static channel => channel.IsSpent);

        for (var i = 0; i < sum.Length; i++)
        {
            var peak = Math.Max(Math.Abs(sum[i].X), Math.Abs(sum[i].Y));
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling * short.MaxValue / peak);
            (output[2 * i], output[2 * i + 1]) = ((short)(sum[i].X * limiter), (short)(sum[i].Y * limiter));
        }
    }

    private byte[] Load(SoundClip clip)
    {
        if (kept.TryGetValue(clip, out var file))
            return file;
        file = File.ReadAllBytes(Path.Combine(folder, $"{clip.Name}.wav"));
        if (clip.Seconds <= LongestKeptSeconds)
            kept[clip] = file;
        return file;
    }

    private sealed class Channel(Voice voice, byte[] file)
    {
        private readonly int stride = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelCountAt));
        private int at;

        public Voice Voice => voice;
        public float Gain { get; set; }
        public bool IsSpent => at >= Samples.Length || voice.IsStopped && Gain == 0;

        private ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));

        public void AddTo(Span<Vector2> sum, float wantedGain)
        {
            var samples = Samples;
            for (var i = 0; i < sum.Length && at < samples.Length && !(voice.IsPaused && Gain == 0); i++)
            {
                Gain = Math.Clamp(wantedGain, Gain - Ramp, Gain + Ramp);
                sum[i] += new Vector2(samples[at], samples[at + stride - 1]) * Gain;
                at += stride;
                if (voice.Loops && at >= samples.Length)
                    at = 0;
            }
        }
    }
}
