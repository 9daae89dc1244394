namespace Tinfall.Bake;

/// <summary>A value that glides through evenly spaced points, over its own time or over the whole layer.</summary>
public sealed record Sweep(float[] Points, float? Seconds = null)
{
    /// <summary>Reads <c>440</c>, <c>A4</c>, <c>[900, 200]</c> or <c>[900, 200, 0.05s]</c>.</summary>
    public static Sweep Read(Node node)
    {
        if (node.Items is [_, _, .., Scalar last] && last.Value.EndsWith('s'))
        {
            var seconds = new Scalar(last.Place, last.Value[..^1]).Seconds();
            return new Sweep([.. node.Items.SkipLast(1).Select(Point)], seconds);
        }
        return node.Items.Count > 0
            ? new Sweep([.. node.Items.Select(Point)])
            : throw node.Place.Error("expected at least one value");
    }

    /// <summary>Glides by ratio, which the ear hears as even.</summary>
    public float At(float time, float length)
    {
        var along = Math.Min(1, time / (Seconds ?? length)) * (Points.Length - 1);
        var from = (int)along;
        return from == Points.Length - 1
            ? Points[from]
            : Points[from] * MathF.Pow(Points[from + 1] / Points[from], along - from);
    }

    private static float Point(Node node) =>
        Notes.Parse(node.Text) is { } note ? Notes.Hertz(note) : node.Within(0.01f, 20_000);
}
