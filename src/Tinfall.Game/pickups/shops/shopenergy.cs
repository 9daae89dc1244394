namespace Tinfall.Game;

/// <summary>The energy shop's count of energy points; kept in step with <see cref="ScoreEnergy"/>.</summary>
public sealed class shopenergy() : Counter<shopenergy>(SavedKeys.Energy)
{
    public static int scoreEnergy
    {
        get => Count;
        set => Count = value;
    }
}
