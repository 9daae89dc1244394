namespace Tinfall.Game;

/// <summary>The energy points that buy stamina.</summary>
public sealed class ScoreEnergy() : Counter<ScoreEnergy>(SavedKeys.Energy)
{
    private const int FlatPrice = 80;

    public static int scoreEnergy
    {
        get => Count;
        set => Count = value;
    }

    /// <summary>Pays for stamina, whatever the balance.</summary>
    public void MinusPointEnergy() => scoreEnergy -= Price.OfStamina.In(Store);

    public void MinusEnergy() => scoreEnergy -= FlatPrice;
}
