namespace Tinfall.Bake;

/// <summary>The raw material of a layer.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
    Pluck,
    Noise,
    Crackle,
}

/// <summary>One running wave. Its steps are rounded off, so that high notes do not alias.</summary>
public sealed class Oscillator(Wave wave, float phase, Random random)
{
    private const float PulseWidth = 0.25f;
    private const int LongestString = 4096;

    private readonly float[] wire = wave == Wave.Pluck ? new float[LongestString] : [];
    private int age;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles by which a modulator pushes the phase.</param>
    public float Next(float step, float shift)
    {
        var at = Fraction(phase + shift);
        phase = Fraction(phase + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 4 * Math.Abs(Fraction(at + 0.75f) - 0.5f) - 1,
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw(Fraction(at + 0.5f), step),
            Wave.Pulse => Saw(at, step) - Saw(Fraction(at + PulseWidth), step),
            Wave.Pluck => Pluck(step),
            Wave.Noise => Noise(),
            _ => random.NextSingle() < step ? Noise() : 0,
        };
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static float Saw(float at, float step)
    {
        var nearness = Math.Max(0, 1 - Math.Min(at, 1 - at) / step);
        return 2 * at - 1 + (at < 0.5f ? 1 : -1) * nearness * nearness;
    }

    private float Noise() => random.NextSingle() * 2 - 1;

    // One rough cycle runs round a delay line and is smoothed a little on every lap.
    private float Pluck(float step)
    {
        var period = Math.Clamp(1 / step, 2, LongestString - 2);
        var sample =
            age < period + 1
                ? 2 * age / period - 1 + 0.3f * Noise()
                : (Earlier(period - 0.5f) + Earlier(period + 0.5f)) / 2;
        return wire[age++ % LongestString] = sample;
    }

    private float Earlier(float delay)
    {
        var at = age + LongestString - (int)delay;
        return float.Lerp(wire[at % LongestString], wire[(at - 1) % LongestString], Fraction(delay));
    }
}
