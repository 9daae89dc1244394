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

    public float this[Upgrade upgrade]
    {
        get => this[upgrade.Gun, upgrade.Stat];
        set => this[upgrade.Gun, upgrade.Stat] = value;
    }

    /// <summary>Stores a new game's values, with no steps taken.</summary>
    public static void Reset(PrefStore store)
    {
        foreach (var upgrade in Upgrade.Table.Values)
        {
            store.SetFloat(upgrade.Key, upgrade.Start);
            store.SetInt(upgrade.CountKey, 0);
        }
    }

    /// <summary>Brings the stored values into range, and gives a new game's to those that are missing.</summary>
    public static void Repair(PrefStore store)
    {
        foreach (var upgrade in Upgrade.Table.Values)
            store.SetFloat(upgrade.Key, upgrade.InRange(store.GetFloat(upgrade.Key, upgrade.Start)));
    }

    /// <summary>Takes the stored values. One that the store lacks stays as it is.</summary>
    public void Load(PrefStore store)
    {
        foreach (var upgrade in Upgrade.Table.Values)
            this[upgrade] = store.GetFloat(upgrade.Key, this[upgrade]);
    }

    /// <summary>Stores the values. The steps taken need no saving: they are only ever kept in the store.</summary>
    public void Save(PrefStore store)
    {
        foreach (var upgrade in Upgrade.Table.Values)
            store.SetFloat(upgrade.Key, this[upgrade]);
    }
}
