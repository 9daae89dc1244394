namespace Tinfall.Game;

/// <summary>Pays the hero. Each currency is counted twice: on the display, and where it is spent.</summary>
public static class Purse
{
    /// <summary>Sets the crystals and the energy points to what two keys hold, and the stat points to theirs.</summary>
    public static void Restore(string crystalsKey, string energyKey)
    {
        Score.score = shopcry.score = PlayerPrefsSafe.GetInt(crystalsKey);
        ScoreEnergy.scoreEnergy = shopenergy.scoreEnergy = PlayerPrefsSafe.GetInt(energyKey);
        Stats.stats = UpdateWeapon.stats = PlayerPrefsSafe.GetInt(SavedKeys.StatPoints);
    }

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
