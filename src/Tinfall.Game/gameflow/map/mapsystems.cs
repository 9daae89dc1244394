namespace Tinfall.Game;

/// <summary>A trigger area that reveals a part of its scene's own map until the scene is left.</summary>
public sealed class mapsystems : Component
{
    public required Entity zone { get; init; }
    public required Entity zone_empty { get; init; }

    protected override void OnSetUp() => zone.Active = zone_empty.Active = false;

    protected override void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player))
            (zone.Active, zone_empty.Active) = (true, false);
    }
}
