namespace Tinfall.Game;

/// <summary>A placed refill of hearts.</summary>
public sealed class HeartPickup(string id) : TemporaryPickup(id, Reward.Hearts)
{
    public static readonly Family<string> Members = PickupKeys.Hearts.Named("hppick");
}
