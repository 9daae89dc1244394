/*
 * Synthesises one strand of a patch and adds it to a mix. The constructor turns the fields into
 * settings that stay fixed; AddTo then makes each repeat afresh through Sound, which sums the
 * tones in Oscillate, runs the filters in series and lets Shape apply the envelope and even out
 * the power. Oscillators and filters are new for each sound, so no state is carried between notes
 * except that of the caller's Random.
 */
namespace Tinfall.Bake;

/// <summary>One strand of a sound: a wave, its filters and its envelope, played once or several times.</summary>
public sealed class Layer
{
    // Sweeps and envelopes move once per block of this many samples.
    private const int Block = 16;
    private const float VibratoOnset = 0.25f;

    /// <summary>
    /// This order is also the order in which the filters run, however the fields are written.
    /// </summary>
    private static readonly (string Field, Pass Pass)[] FilterFields =
    [
        ("lowpass", Pass.Low),
        ("bandpass", Pass.Band),
        ("highpass", Pass.High),
    ];

    private static readonly string[] Fields =
    [
        .. Envelope.Fields,
        .. FilterFields.Select(filter => filter.Field),
        .. "wave pitch volume resonance overtones damping detune fm vibrato tremolo".Split(' '),
        .. "start repeat steps every fade".Split(' '),
    ];

    private readonly Wave wave;
    private readonly Sweep pitch;
    private readonly Envelope envelope;
    private readonly float volume;
    private readonly (Pass Pass, Sweep Cutoff)[] filters;
    private readonly float resonance;
    /// <summary>
    /// The first tone is the fundamental; overtones and detuned copies are added beside it, never
    /// in its place.
    /// </summary>
    private readonly List<(float Ratio, float Volume, float Phase)> tones = [(1, 1, 0)];
    private readonly float damping;
    private readonly (float Ratio, Sweep Depth)? fm;
    private readonly (float Rate, float Semitones) vibrato;
    private readonly (float Rate, float Depth) tremolo;
    private readonly float start;
    private readonly float[] steps;
    private readonly int repeats;
    private readonly float every;
    private readonly float fade;

    /// <param name="node">The layer's fields.</param>
    /// <param name="playsNotes">Whether notes will give it a pitch and a length.</param>
    public Layer(Node node, bool playsNotes)
    {
        var map = node.Map.Only(Fields);
        wave = map["wave"].Choice<Wave>();
        // Only a struck layer with a tuned wave must give a pitch. The pitch multiplies the hertz
        // passed to AddTo, so the default of 1 leaves a note as it is.
        var pitchNode = playsNotes || wave == Wave.Noise ? map.Find("pitch") : map["pitch"];
        pitch = pitchNode is null ? new Sweep([1]) : Sweep.Read(pitchNode);
        envelope = Envelope.Read(map);
        // Without a length the envelope lasts as long as the note is held, and here no note will
        // say how long that is.
        if (!playsNotes && envelope.Length is null)
            throw map.Place.Error("'length' is missing");
        volume = map.Find("volume")?.Within(0, 10) ?? 1;
        filters =
        [
            .. FilterFields
                .Where(filter => map.Find(filter.Field) is not null)
                .Select(filter => (filter.Pass, Sweep.Read(map[filter.Field]))),
        ];
        resonance = map.Find("resonance")?.Within(0.5f, 40) ?? Filter.Flat;

        foreach (var (ratio, level) in map.Find("overtones")?.Map.Entries ?? [])
            tones.Add((ratio.Within(0.1f, 40), level.Within(0, 10), 0));
        // Detuning by 12 cents adds one tone 0.12 semitones above and another about 0.098 below.
        if (map.Find("detune")?.Within(0, 100) is { } cents)
        {
            // Uneven, and out of phase, so that the three never cancel in step.
            tones.Add((Signal.Interval(cents / 100), 0.7f, 0.21f));
            tones.Add((Signal.Interval(-cents / 123), 0.7f, 0.87f));
        }
        damping = map.Find("damping")?.Within(0, 100) ?? 0;
        if (map.Find("fm")?.Map.Only("ratio", "depth") is { } modulator)
            fm = (modulator["ratio"].Within(0.01f, 40), Sweep.Read(modulator["depth"]));
        if (map.Find("vibrato")?.Pair("rate, semitones") is var (vibratoRate, semitones))
            vibrato = (vibratoRate.Within(0, 200), semitones.Within(0, 24));
        if (map.Find("tremolo")?.Pair("rate, depth") is var (tremoloRate, depth))
            tremolo = (tremoloRate.Within(0, 200), depth.Share());

        start = map.Find("start")?.Within(0, 20) ?? 0;
        steps = map.Find("steps")?.Items is [_, ..] items
            ? [.. items.Select(step => step.Within(-48, 48))]
            : [0];
        // By default each step is played once. A larger count goes round again: steps [0, 7] with
        // 'repeat' at 5 play 0, 7, 0, 7, 0.
        repeats = map.Find("repeat")?.Count(100) ?? steps.Length;
        every = repeats > 1 ? map["every"].Seconds() : 0;
        fade = map.Find("fade")?.Within(0, 2) ?? 1;
    }

    /// <summary>
    /// The end of the last repeat: a start of 0.1 s, three repeats every 0.2 s and a length of 0.5
    /// s give 0.1 + 0.4 + 0.5 = 1 s.
    /// </summary>
    public float Duration(float held) => start + every * (repeats - 1) + envelope.Duration(held);

    public void AddTo(float[] mix, float hertz, float held, Random random)
    {
        for (var i = 0; i < repeats; i++)
        {
            var sound = Sound(hertz, Signal.Interval(steps[i % steps.Length]), held, random);
            // With 'fade' at 0.5 the repeats have 1, 0.5 and 0.25 of the volume. At 0 only the
            // first sounds, since 0 to the power 0 is 1.
            Signal.Add(mix, sound, Signal.Samples(start + i * every), volume * MathF.Pow(fade, i));
        }
    }

    private float[] Sound(float hertz, float transpose, float held, Random random)
    {
        var length = envelope.Duration(held);
        var samples = new float[Signal.Samples(length)];
        Oscillate(samples, hertz * transpose, length, random);
        foreach (var (pass, cutoff) in filters)
        {
            var filter = new Filter(pass, cutoff.Points[0], resonance);
            for (var at = 0; at < samples.Length; at += Block)
            {
                // The filter keeps its state from block to block and only its tuning moves, so the
                // sweep makes no breaks. The cutoff follows the transposition of a step, but not
                // the hertz of the note.
                filter.Tune(cutoff.At(Time(at), length) * transpose);
                filter.Apply(BlockOf(samples, at));
            }
        }
        // Must follow the filters, because it measures the power that they left.
        Shape(samples, held);
        return samples;
    }

    private void Oscillate(float[] samples, float hertz, float length, Random random)
    {
        foreach (var tone in tones)
        {
            var carrier = new Oscillator(wave, tone.Phase, random);
            var modulator = new Oscillator(Wave.Sine, 0, random);
            for (var at = 0; at < samples.Length; at += Block)
            {
                var time = Time(at);
                // On held notes vibrato grows in over the first quarter second, reaching 0.4 of
                // its depth after 0.1 s. Struck layers have all of it at once.
                var onset = envelope.Length is null ? Math.Min(1, time / VibratoOnset) : 1;
                var bend = onset * vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Rate * time);
                var step = hertz * tone.Ratio * pitch.At(time, length) * Signal.Interval(bend) / Signal.Rate;
                // A tone this near half the sample rate is left out for the block. Its phase
                // stands still meanwhile and goes on from there if the pitch falls again.
                if (step > 0.45f)
                    continue;
                // Higher tones die sooner: with a damping of 2, a ratio of 3 is down to exp(-2),
                // about 0.14, after half a second. Ratios of 1 or less are not damped.
                var level = tone.Volume * MathF.Exp(-time * damping * Math.Max(0, tone.Ratio - 1));
                // Turns the depth from radians into cycles, which Oscillator.Next expects as its
                // shift.
                var depth = (fm?.Depth.At(time, length) ?? 0) / MathF.Tau;
                foreach (ref var sample in BlockOf(samples, at))
                {
                    var shift = fm is { Ratio: var ratio } ? depth * modulator.Next(step * ratio, 0) : 0;
                    sample += level * carrier.Next(step, shift);
                }
            }
        }
    }

    // Also makes up for whatever the wave and filters lost, so that equal volumes carry equal power.
    private void Shape(float[] samples, float held)
    {
        // Sums the squared gain, which is the energy that the envelope alone would give to a wave
        // of power 1.
        var wanted = 0f;
        var gain = 0f;
        for (var at = 0; at < samples.Length; at += Block)
        {
            var time = Time(at + Block);
            var dip = tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;
            // Aims for the envelope's value at the end of the block and climbs there in equal
            // steps from the last gain, so the volume never jumps. The first sample has a gain of
            // 0.
            var rise = (envelope.At(time, held) * (1 - dip) - gain) / Block;
            foreach (ref var sample in BlockOf(samples, at))
            {
                sample *= gain;
                wanted += gain * gain;
                gain += rise;
            }
        }
        // A plain sine has about half the power of such a wave, so it is raised by about 3
        // decibels.
        Signal.Scale(samples, Signal.GainTo(0, Signal.Energy(samples) / wanted));
    }

    private static float Time(int sample) => (float)sample / Signal.Rate;

    /// <summary>
    /// The last block may be shorter: with 40 samples, the one at 32 holds 8.
    /// </summary>
    private static Span<float> BlockOf(float[] samples, int at) =>
        samples.AsSpan(at, Math.Min(Block, samples.Length - at));
}
