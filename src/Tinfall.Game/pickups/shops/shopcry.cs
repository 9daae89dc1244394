namespace Tinfall.Game;

/// <summary>Sells hearts for crystals. Its count of them is kept in step with <see cref="Score"/>.</summary>
public sealed class shopcry() : Shop<shopcry>(SavedKeys.Crystals, Price.OfHeart, Sounds.HeartPick)
{
    public static int score
    {
        get => Count;
        set => Count = value;
    }

    public int healthGive { get; init; } = 1;

    protected override bool IsNeeded => Health.health < Health.numOfHearth;

    public void HPBuy() => Sell();

    protected override void Deliver()
    {
        Health.HealPlayer(healthGive);
        Scene.Get<Score>().MinusPoint();
    }
}
