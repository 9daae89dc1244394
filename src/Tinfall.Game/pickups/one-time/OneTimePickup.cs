namespace Tinfall.Game;

/// <summary>A placed pickup that is stored as gone the moment it is taken, so that no death or load brings it back.</summary>
public class OneTimePickup(OneTimePickup.Kind kind) : Pickup(kind.Reward)
{
    /// <param name="Thrown">Whether it heeds <see cref="Pickup.forceDir"/>.</param>
    public sealed record Kind(string Key, Reward Reward, bool Thrown = true);

    public static readonly Family<Kind> Members = new()
    {
        ["hppick"] = new(PickupKeys.GreatHeart, Reward.Hearts),
        ["PickHP"] = new(PickupKeys.GreatHeart1, Reward.Hearts),
        ["hppick5"] = new(PickupKeys.GreatHeart5, Reward.Hearts),
        ["pickCrystal1"] = new(PickupKeys.Hoard1, Reward.Crystals),
        ["pickCrystal2"] = new(PickupKeys.Hoard2, Reward.EnergyPoints),
        ["pickCrystal3"] = new(PickupKeys.Hoard3, Reward.Crystals),
        ["pickCrystal4"] = new(PickupKeys.Hoard4, Reward.EnergyPoints, Thrown: false),
    };

    protected override int Recall() => Store.GetInt(kind.Key) == Taken ? Taken : 0;

    protected override void OnTaken() => Store.SetInt(kind.Key, Taken);

    protected override void Throw()
    {
        if (kind.Thrown)
            base.Throw();
    }
}
