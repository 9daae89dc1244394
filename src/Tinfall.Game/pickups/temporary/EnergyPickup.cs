/*
 * Removes its entity once taken, where its base only hides it.
 */
namespace Tinfall.Game;

/// <summary>A placed refill of stamina.</summary>
public sealed class EnergyPickup(string id) : TemporaryPickup(id, Reward.Cell)
{
    public static readonly Family<string> Members = PickupKeys.Energy.Named("addenergy");

    protected override void OnTaken()
    {
        // Marks the id as picked, which outlasts the entity.
        base.OnTaken();
        Entity.Remove();
    }
}
