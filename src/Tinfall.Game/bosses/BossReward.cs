namespace Tinfall.Game;

/// <summary>
/// Keeps a beaten boss's reward in its room: what the defeat showed, such as its key, is there again whenever the
/// room starts after the defeat, until it has been taken; and what the defeat took away stays away.
/// </summary>
public sealed class BossReward : Component
{
    /// <summary>The boss's defeat key.</summary>
    public required string flag { get; init; }
    public required Entity reward { get; init; }

    /// <summary>What the defeat took away for good, such as the wall before the way on.</summary>
    public Entity? wall { get; init; }

    protected override void OnSetUp()
    {
        reward.Active = Store.Has(flag) && !Taken();
        wall?.Active = !Store.Has(flag);
    }

    // Some keys stay where they lie at later visits, for their own reasons; a reward goes once it has been taken.
    private bool Taken() => reward.Find<KeyPickup>() is { } key && Store.Has(SavedKeys.KeyFound(key.Colour));
}
