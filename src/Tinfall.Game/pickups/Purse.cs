namespace Tinfall.Game;

/// <summary>Pays the hero. Each currency is counted twice: on the display, and where it is spent.</summary>
public static class Purse
{
    public static void AddCrystals(int amount)
    {
        Score.AddPoint(amount);
        shopcry.AddPoint(amount);
    }

    public static void AddEnergyPoints(int amount)
    {
        ScoreEnergy.AddPoint(amount);
        shopenergy.AddPoint(amount);
    }

    public static void AddStatPoints(int amount)
    {
        Stats.AddPoint(amount);
        UpdateWeapon.AddPoint(amount);
    }
}
