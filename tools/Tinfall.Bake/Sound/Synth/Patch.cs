namespace Tinfall.Bake;

/// <summary>Layers that sound together: an instrument, or the dry part of a recipe.</summary>
public sealed class Patch(NodeMap map, bool playsNotes)
{
    public static readonly string[] Fields = ["layers", "drive", "lowpass"];

    // Removes any offset, and rumble that no speaker plays.
    private const float LowestHertz = 25;
    private const float EndFade = 0.004f;

    private readonly Layer[] layers = map["layers"].Items is [_, ..] items
        ? [.. items.Select(layer => new Layer(layer, playsNotes))]
        : throw map.Place.Error("expected at least one layer");
    private readonly float drive = map.Find("drive")?.Within(0, 50) ?? 0;
    private readonly float lowpass = map.Find("lowpass")?.Within(100, 20_000) ?? 9000;

    /// <param name="hertz">What the layers' pitches are multiples of.</param>
    /// <param name="held">Seconds for which the note is held.</param>
    public float[] Play(float hertz = 1, float held = 0)
    {
        var random = new Random((int)hertz);
        var mix = new float[Signal.Samples(layers.Max(layer => layer.Duration(held)))];
        foreach (var layer in layers)
            layer.AddTo(mix, hertz, held, random);
        if (drive > 0 && Signal.Peak(mix) is > 0 and var peak)
        {
            foreach (ref var sample in mix.AsSpan())
                sample = MathF.Tanh(sample * drive / peak);
        }
        new Filter(Pass.Low, lowpass).Apply(mix);
        new Filter(Pass.High, LowestHertz).Apply(mix);
        Signal.FadeOut(mix, EndFade);
        return mix;
    }
}
