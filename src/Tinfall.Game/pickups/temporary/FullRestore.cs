namespace Tinfall.Game;

/// <summary>A placed refill of all stamina, and of hearts.</summary>
public sealed class FullRestore(string id) : TemporaryPickup(id, Reward.StaminaAndHearts)
{
    public static readonly Family<string> Members = PickupKeys.FullRestores.Named("fullRestore");
}
