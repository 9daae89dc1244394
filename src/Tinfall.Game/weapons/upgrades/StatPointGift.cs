namespace Tinfall.Game;

/// <summary>Hands out stat points as its scene begins, for trying upgrades out.</summary>
public sealed class StatPointGift : Component
{
    public required int Points { get; set; }

    protected override void OnSetUp() => Purse.AddStatPoints(Points);
}
