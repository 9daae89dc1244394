namespace Tinfall.Engine;

/// <summary>Renders a mixer's voices into one stereo stream that neither clicks nor clips.</summary>
/// <remarks>It takes in the voices as each tick ends, so <see cref="Fill"/> may run on another thread.</remarks>
public sealed class MixDown : IDisposable
{
    public const int SampleRate = 44_100;

    /// <summary>The limiter holds the sum under this share of full scale.</summary>
    private const float Ceiling = 0.89f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly Dictionary<SoundClip, ClipFile> files = [];
    private readonly List<MixChannel> channels = [];
    private readonly List<Voice> started = [];
    private readonly Mixer mixer;
    private Vector2[] sum = [];
    private float limiter = 1;

    public MixDown(Mixer mixer, ContentLibrary content)
    {
        this.mixer = mixer;
        foreach (var clip in content.Sounds.Values)
        {
            var path = Path.Combine(content.Folder, "sound", $"{clip.Name}.wav");
            if (File.Exists(path))
                files[clip] = new ClipFile(path);
        }
        mixer.Started += started.Add;
        mixer.Advanced += Follow;
    }

    /// <summary>Writes the next stretch of sound, left and right in turn.</summary>
    public void Fill(Span<short> output)
    {
        Array.Resize(ref sum, output.Length / 2);
        Array.Clear(sum);
        lock (gate)
        {
            // Until the sum is complete, the output serves as room to read music into.
            foreach (var channel in channels)
                channel.AddTo(sum, output);
        }

        for (var i = 0; i < sum.Length; i++)
        {
            var peak = Math.Max(Math.Abs(sum[i].X), Math.Abs(sum[i].Y));
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling * short.MaxValue / peak);
            (output[2 * i], output[2 * i + 1]) = ((short)(sum[i].X * limiter), (short)(sum[i].Y * limiter));
        }
    }

    public void Dispose()
    {
        mixer.Started -= started.Add;
        mixer.Advanced -= Follow;
        foreach (var file in files.Values)
            file.Dispose();
    }

    private void Follow()
    {
        lock (gate)
        {
            foreach (var channel in channels)
                channel.Follow(mixer);
            foreach (var voice in started)
            {
                if (files.TryGetValue(voice.Clip, out var file))
                    FreeChannel().Begin(voice, file, mixer);
            }
        }
        started.Clear();
    }

    private MixChannel FreeChannel()
    {
        if (channels.Find(static channel => channel.IsFree) is { } free)
            return free;
        channels.Add(new MixChannel());
        return channels[^1];
    }
}
