namespace Tinfall.Game;

/// <summary>The stat points that buy weapon upgrades.</summary>
public sealed class Stats() : Counter<Stats>(SavedKeys.StatPoints)
{
    public static int stats
    {
        get => Count;
        set => Count = value;
    }

    public void MinusPoint() => stats--;
}
