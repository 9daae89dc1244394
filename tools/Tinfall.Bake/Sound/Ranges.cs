namespace Tinfall.Bake;

/// <summary>Reads numbers that only make sense within limits.</summary>
internal static class Ranges
{
    public static float Within(this Node node, float least, float most) =>
        node.Float >= least && node.Float <= most
            ? node.Float
            : throw node.Place.Error($"expected a number from {least} to {most}, not {node.Text}");

    public static int Count(this Node node, int most) =>
        node.Int >= 1 && node.Int <= most
            ? node.Int
            : throw node.Place.Error($"expected a whole number from 1 to {most}, not {node.Text}");

    public static float Seconds(this Node node) => node.Within(0.001f, 20);

    public static float Share(this Node node) => node.Within(0, 1);

    public static float Decibels(this Node node) => node.Within(-60, 6);

    /// <summary>A list of two, whose meaning is spelt out if it is not.</summary>
    public static (Node First, Node Second) Pair(this Node node, string meaning) =>
        node.Items is [var first, var second]
            ? (first, second)
            : throw node.Place.Error($"expected [{meaning}]");
}
