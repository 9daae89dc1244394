namespace Tinfall.Bake;

/// <summary>Turns a stereo loop down smoothly around each peak that would be too high.</summary>
public static class Limiter
{
    private const float CeilingDecibels = -2.2f;

    // The most that the gain moves in a sample, before a peak and after it.
    private const float Attack = 1 / (0.015f * Signal.Rate);
    private const float Release = 1 / (0.3f * Signal.Rate);

    public static void Apply(float[] left, float[] right)
    {
        var ceiling = Signal.Gain(CeilingDecibels);
        var gains = new float[left.Length];
        for (var i = 0; i < gains.Length; i++)
            gains[i] = ceiling / Math.Max(ceiling, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        Ease(gains, Release);
        Array.Reverse(gains);
        Ease(gains, Attack);
        Array.Reverse(gains);
        for (var i = 0; i < gains.Length; i++)
        {
            left[i] *= gains[i];
            right[i] *= gains[i];
        }
    }

    // Two laps, so that the gain also carries across the seam.
    private static void Ease(float[] gains, float rise)
    {
        var last = 1f;
        for (var lap = 0; lap < 2; lap++)
        {
            foreach (ref var gain in gains.AsSpan())
                last = gain = Math.Min(gain, last + rise);
        }
    }
}
