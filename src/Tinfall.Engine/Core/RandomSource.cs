namespace Tinfall.Engine;

/// <summary>Uniform random numbers that follow from the seed alone, on every platform and runtime (SplitMix64).</summary>
public sealed class RandomSource(int seed)
{
    private const int Steps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Next() => (float)(NextBits() >> 40) / Steps;

    /// <summary>A number between two bounds, both included.</summary>
    public float Between(float from, float to) => float.Lerp(from, to, Next());

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public int Whole(int from, int below) =>
        below <= from ? from : from + (int)(NextBits() % (ulong)(below - from));

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    private ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
