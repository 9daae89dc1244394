namespace Tinfall.Game;

/// <summary>A small, unsaved reward that leaps up when it appears, and again out of any spikes that it falls into.</summary>
public sealed class DropPickup(Reward reward) : Pickup(reward)
{
    public static readonly Family<Reward> Members = new()
    {
        ["pickCrystal"] = Reward.Crystals,
        ["pickCrystalHP"] = Reward.Crystals,
        ["pickCrystalEnergy"] = Reward.EnergyPoints,
        ["addStats"] = Reward.StatPoints,
        ["energyPick"] = Reward.Tank,
        ["hppickbox"] = Reward.Hearts,
    };

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Spikes))
            Throw();
    }

    protected override void OnTaken()
    {
        if (hp is null)
            Entity.Remove();
    }
}
