namespace Tinfall.Game;

/// <summary>The ground before a stall. It puts up the price, and shows the prompt while the hero stands there.</summary>
public sealed class ShopZone(Price price) : PromptArea
{
    public static readonly Family<Price> Members = new()
    {
        ["zonebuy"] = Price.OfHeart,
        ["zonebuyEnergy"] = Price.OfStamina,
    };

    public required Entity speak { get; init; }
    public required Label priceTag { get; init; }

    protected override Entity Shown => speak;

    protected override void OnSetUp() => priceTag.Text = $"{price.In(Store)}";
}
