namespace Tinfall.Game;

/// <summary>A trigger area that switches an entity with music on it on or off as the hero enters.</summary>
public sealed class MusicZone(MusicZone.Kind kind) : Component
{
    public sealed record Kind(bool Plays);

    public static readonly Family<Kind> Members = new()
    {
        ["musicplay"] = new(Plays: true),
        ["stopmusic"] = new(Plays: false),
    };

    public required Entity basicmusic { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
            basicmusic.Active = kind.Plays;
    }
}
