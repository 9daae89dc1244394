namespace Tinfall.Bake;

/// <summary>How a layer swells and dies: struck, if it has a length of its own, or else held by a note.</summary>
public sealed record Envelope(
    float? Length,
    float Attack,
    float Hold,
    float Decay,
    float Sustain,
    float Release
)
{
    public static readonly string[] Fields = ["length", "attack", "hold", "decay", "sustain", "release"];

    public static Envelope Read(NodeMap map)
    {
        var envelope = new Envelope(
            map.Find("length")?.Seconds(),
            map.Find("attack")?.Seconds() ?? 0.003f,
            map.Find("hold")?.Seconds() ?? 0,
            map.Find("decay")?.Seconds() ?? 0.3f,
            map.Find("sustain")?.Share() ?? 1,
            map.Find("release")?.Seconds() ?? 0.1f
        );
        return envelope.Attack + envelope.Hold >= envelope.Length
            ? throw map.Place.Error("'attack' and 'hold' must leave some of 'length' to die away in")
            : envelope;
    }

    public float Duration(float held) => Length ?? held + Release;

    public float At(float time, float held)
    {
        var swell = MathF.Sin(Math.Min(1, time / Attack) * MathF.PI / 2);
        var sinceTop = Math.Max(0, time - Attack - Hold);
        if (Length is { } length)
            return swell * DieAway(sinceTop / (length - Attack - Hold));
        var body = float.Lerp(Sustain, 1, MathF.Exp(-sinceTop / Decay));
        return swell * body * DieAway(Math.Max(0, time - held) / Release);
    }

    // Close to a natural decay, but it does reach silence.
    private static float DieAway(float along) => Math.Max(0, 1 - along) * MathF.Exp(-2.5f * along);
}
