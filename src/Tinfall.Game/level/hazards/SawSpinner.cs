namespace Tinfall.Game;

/// <summary>Turns a blade steadily.</summary>
public sealed class SawSpinner(SawSpinner.Kind kind) : Component
{
    public sealed record Kind(float Speed);

    public static readonly Family<Kind> Members = new()
    {
        ["saw"] = new(Speed: 0.2f),
        ["redsaw"] = new(Speed: 0.5f),
        ["bulletssaw"] = new(Speed: 0.5f),
        ["electricball"] = new(Speed: 0.5f),
    };

    /// <summary>The blade.</summary>
    public required Entity sawrotation { get; init; }

    /// <summary>Turns a second, anticlockwise.</summary>
    public float speed { get; init; } = kind.Speed;

    // Kept within one turn: a float that grew for hours would turn in jerks.
    protected override void OnFrame() =>
        sawrotation.LocalAngle = (sawrotation.LocalAngle + speed * 360 * Clock.Delta) % 360;
}
