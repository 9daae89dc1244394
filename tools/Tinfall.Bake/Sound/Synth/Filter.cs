namespace Tinfall.Bake;

/// <summary>The frequencies that a filter lets through.</summary>
public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
public sealed class Filter
{
    public const float Flat = 0.707f;

    // Keeps the state out of the denormal range, where arithmetic is many times slower.
    private const float Bias = 1e-12f;

    private readonly Pass pass;
    private readonly float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(Pass pass, float cutoff, float resonance = Flat)
    {
        this.pass = pass;
        damping = 1 / resonance;
        Tune(cutoff);
    }

    public void Tune(float cutoff)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(cutoff / Signal.Rate, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        var band = scale * (bandState + slope * (input + Bias - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState + Bias;
        lowState = 2 * low - lowState;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => input - damping * band - low,
        };
    }

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample = Next(sample);
    }
}
