namespace Tinfall.Game;

/// <summary>A placed pickup that stays taken from room to room, but is back after a death or a load unless saved.</summary>
public abstract class TemporaryPickup(string id, Reward reward) : Pickup(reward)
{
    /// <summary>Its entry in the registry, and the key under which a save marks it as gone.</summary>
    public string uniqueID { get; init; } = id;

    protected override int Recall()
    {
        if (Store.GetInt(uniqueID) == savemanagers.PickupGone)
            return savemanagers.PickupGone;
        return PickupManager.Instance.IsPicked(uniqueID) ? Taken : 0;
    }

    protected override void OnTaken() => PickupManager.Instance.MarkPicked(uniqueID);
}
