namespace Tinfall.Game;

/// <summary>A trigger area that records that the hero has been here.</summary>
public sealed class RoomVisitTrigger(string key) : Component
{
    public static readonly Family<string> Members = new(
        RoomFlags.Writers.Select(room => (room.Value, room.Key))
    )
    {
        ["saveZone2"] = RoomFlags.Of(2),
        ["SaveZone1"] = SavedKeys.SceneryFlipped,
    };

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Store.SetInt(key, 1);
    }
}
