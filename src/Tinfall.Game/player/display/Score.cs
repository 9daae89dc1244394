namespace Tinfall.Game;

/// <summary>The crystals that buy hearts.</summary>
public sealed class Score() : Counter<Score>(SavedKeys.Crystals)
{
    public static int score
    {
        get => Count;
        set => Count = value;
    }

    /// <summary>Pays for a heart, whatever the balance.</summary>
    public void MinusPoint() => score -= Price.OfHeart.In(Store);
}
