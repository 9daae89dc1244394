namespace Tinfall.Game;

/// <summary>What something costs in each difficulty.</summary>
public sealed record Price(int Normal, int Hard)
{
    /// <summary>In crystals.</summary>
    public static readonly Price OfHeart = new(Normal: 80, Hard: 120);

    /// <summary>In energy points.</summary>
    public static readonly Price OfStamina = new(Normal: 50, Hard: 100);

    public int In(PrefStore store) => store.GetInt(SavedKeys.Hard) == 1 ? Hard : Normal;
}
