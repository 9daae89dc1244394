namespace Tinfall.Bake;

/// <summary>Measures and mixes runs of samples.</summary>
public static class Signal
{
    public const int Rate = MixDown.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static float Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)sum;
    }

    /// <summary>The mean power of each tenth of a second, with deep bass counting for less, as it does to the ear.</summary>
    public static float[] Powers(ReadOnlySpan<float> samples)
    {
        const int Window = Rate / 10;
        var ear = new Filter(Pass.High, 90, resonance: 0.5f);
        var powers = new float[samples.Length / Window + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = ear.Next(samples[i]);
            powers[i / Window] += heard * heard / Window;
        }
        return powers;
    }

    /// <summary>The gain that brings a measured power to a level in decibels. Silence stays silent.</summary>
    public static float GainTo(float decibels, float power) =>
        power > 0 ? Gain(decibels) / MathF.Sqrt(power) : 0;

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Mixes in as much of the source as fits.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> source, int at = 0, float gain = 1)
    {
        var count = Math.Min(source.Length, target.Length - at);
        for (var i = 0; i < count; i++)
            target[at + i] += source[i] * gain;
    }

    /// <summary>Makes a seamless loop: whatever rings on past its end sounds at its start.</summary>
    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var at = 0; at < samples.Length; at += length)
            Add(loop, samples.AsSpan(at));
        return loop;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(samples.Length, Samples(seconds));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }
}
