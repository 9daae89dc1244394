/*
 * Adds five to the magazine size that its gun keeps for the run when the hero touches it, then
 * removes itself.
 */
namespace Tinfall.Game;

/// <summary>Enlarges a weapon's magazine.</summary>
public sealed class pickAmmo : Component
{
    private const int Rounds = 5;

    public required SOweapon playerInventory { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Entity.HasTag(Tags.Player))
            return;
        playerInventory.magSize += Rounds;
        Entity.Remove();
    }
}
