/*
 * Sets the rain entity's active state from the kind when the hero's collider enters; leaving
 * changes nothing, so stopping the rain takes a trigger of the other kind.
 */
namespace Tinfall.Game;

/// <summary>Starts or stops the rain when the hero comes in.</summary>
public sealed class RainTrigger(RainTrigger.Kind kind) : Component
{
    public sealed record Kind(bool Starts);

    public static readonly Family<Kind> Members = new()
    {
        ["rainOn"] = new(Starts: true),
        ["rainfoff"] = new(Starts: false),
    };

    public required Entity rain { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
            rain.Active = kind.Starts;
    }
}
