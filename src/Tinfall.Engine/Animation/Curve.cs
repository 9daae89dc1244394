namespace Tinfall.Engine;

/// <summary>How a curve gets from one key to the next.</summary>
internal enum Ease
{
    /// <summary>Flows through the keys without overshooting, and comes to rest where it turns or ends.</summary>
    Smooth,
    Linear,
    In,
    Out,
    Step,
}

/// <summary>Up to four numbers that change over time.</summary>
internal sealed class Curve
{
    private readonly (float Time, Vector4 Value)[] keys;
    private readonly Vector4[] slopes;
    private readonly Ease ease;

    /// <param name="written">In order of time.</param>
    /// <param name="ease">The way between keys.</param>
    /// <param name="period">If it loops, the seconds after which the first key comes round again.</param>
    public Curve(IReadOnlyList<(float Time, Vector4 Value)> written, Ease ease, float? period)
    {
        this.ease = ease;
        var (first, last) = (written[0], written[^1]);
        keys =
            period is { } lap && last.Time - first.Time < lap
                ? [(last.Time - lap, last.Value), .. written, (first.Time + lap, first.Value)]
                : [.. written];
        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Through(Slope(i - 1), Slope(i));
        if (keys.Length > written.Count)
            (slopes[0], slopes[^1]) = (slopes[^2], slopes[1]);
    }

    public Vector4 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return ease switch
        {
            Ease.Smooth => Vector4.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]),
            Ease.Linear => Vector4.Lerp(from.Value, to.Value, t),
            Ease.In => Vector4.Lerp(from.Value, to.Value, t * t),
            Ease.Out => Vector4.Lerp(from.Value, to.Value, t * (2 - t)),
            _ => from.Value,
        };
    }

    /// <summary>The harmonic mean of two slopes is never steep enough to overshoot either neighbour.</summary>
    private static Vector4 Through(Vector4 before, Vector4 after) =>
        Vector4.ConditionalSelect(
            Vector4.GreaterThan(before * after, Vector4.Zero),
            2 * before * after / (before + after),
            Vector4.Zero
        );

    private Vector4 Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
}
