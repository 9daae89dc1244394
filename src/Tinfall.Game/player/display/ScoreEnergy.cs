namespace Tinfall.Game;

/// <summary>The energy points that buy stamina.</summary>
public sealed class ScoreEnergy() : Counter<ScoreEnergy>(SavedKeys.Energy)
{
    private const int StaminaPrice = 50;
    private const int HardStaminaPrice = 100;
    private const int FlatPrice = 80;

    public static int scoreEnergy
    {
        get => Count;
        set => Count = value;
    }

    /// <summary>Pays for stamina, whatever the balance.</summary>
    public void MinusPointEnergy() => scoreEnergy -= IsHard ? HardStaminaPrice : StaminaPrice;

    public void MinusEnergy() => scoreEnergy -= FlatPrice;
}
