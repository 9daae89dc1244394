namespace Tinfall.Bake;

/// <summary>Dull, fading repeats of a sound.</summary>
public static class Echo
{
    public const int Repeats = 4;

    /// <summary>Adds the repeats to each of the outputs in turn.</summary>
    public static void Add(float[] source, float delay, float feedback, params float[][] outputs)
    {
        if (feedback == 0)
            return;
        float[] dull = [.. source];
        new Filter(Pass.Low, 3000).Apply(dull);
        for (var i = 1; i <= Repeats; i++)
            Signal.Add(outputs[i % outputs.Length], dull, Signal.Samples(delay * i), MathF.Pow(feedback, i));
    }
}
