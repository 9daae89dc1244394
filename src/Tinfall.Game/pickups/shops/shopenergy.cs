namespace Tinfall.Game;

/// <summary>Sells stamina for energy points. Its count of them is kept in step with <see cref="ScoreEnergy"/>.</summary>
public sealed class shopenergy() : Shop<shopenergy>(SavedKeys.Energy, Price.OfStamina, Sounds.EnergyPick)
{
    private const float StaminaSold = 100;

    public static int scoreEnergy
    {
        get => Count;
        set => Count = value;
    }

    protected override bool IsNeeded => player.Stamina < player.MaxStamina;

    private Controler player => Scene.Get<Controler>();

    public void energyBuy() => Sell();

    protected override void Deliver()
    {
        player.AddStamina(StaminaSold);
        Scene.Get<ScoreEnergy>().MinusPointEnergy();
    }
}
