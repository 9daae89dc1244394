namespace Tinfall.Game;

/// <summary>What can be upgraded about a gun.</summary>
public enum GunStat
{
    /// <summary>Seconds that a shot lives.</summary>
    Range,

    /// <summary>Seconds between shots.</summary>
    Interval,
    Damage,
}

/// <summary>The fifteen live values of the guns.</summary>
public sealed class WeaponStats
{
    // csharpier-ignore
    private readonly float[,] values =
    {
        { 0.1f, 1.2f, 1 },
        { 0.2f, 1.4f, 1 },
        { 0.5f, 1, 1 },
        { 0.7f, 1.5f, 1 },
        { 0.4f, 1.1f, 1 },
    };

    public float this[Gun gun, GunStat stat]
    {
        get => values[(int)gun, (int)stat];
        set => values[(int)gun, (int)stat] = value;
    }
}
