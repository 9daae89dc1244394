namespace Tinfall.Game;

/// <summary>One stat of one gun: what a new game starts it at, and how many points can be spent on it.</summary>
public sealed record Upgrade(Gun Gun, GunStat Stat, float Start, int Steps) : IContentValue<Upgrade>
{
    // The blue shot leaves the view within 0.4 s, so its range has few steps.
    // csharpier-ignore
    public static readonly Family<Upgrade> Table = new()
    {
        ["weaponUpdate"]        = new(Gun.Blue,  GunStat.Range,    Start: 0.1f, Steps: 3),
        ["weaponUpdateFire"]    = new(Gun.Fire,  GunStat.Range,    Start: 0.3f, Steps: 5),
        ["weaponUpdateGreen"]   = new(Gun.Green, GunStat.Range,    Start: 0.5f, Steps: 5),
        ["RocketUpdateRed"]     = new(Gun.Red,   GunStat.Range,    Start: 0.7f, Steps: 5),
        ["FreezDistanceUpdate"] = new(Gun.Freez, GunStat.Range,    Start: 0.4f, Steps: 5),
        ["wepSpeed"]            = new(Gun.Blue,  GunStat.Interval, Start: 1.2f, Steps: 10),
        ["SpeedFire"]           = new(Gun.Fire,  GunStat.Interval, Start: 1.4f, Steps: 10),
        ["wepSpeedGreen"]       = new(Gun.Green, GunStat.Interval, Start: 1,    Steps: 7),
        ["RockedSpeedRed"]      = new(Gun.Red,   GunStat.Interval, Start: 1.5f, Steps: 10),
        ["WeaponSpeedFreez"]    = new(Gun.Freez, GunStat.Interval, Start: 1.1f, Steps: 8),
        ["weaponDamage"]        = new(Gun.Blue,  GunStat.Damage,   Start: 1,    Steps: 4),
        ["weaponDamageFire"]    = new(Gun.Fire,  GunStat.Damage,   Start: 1,    Steps: 7),
        ["DamageGreen"]         = new(Gun.Green, GunStat.Damage,   Start: 1,    Steps: 4),
        ["RocketDamageRed"]     = new(Gun.Red,   GunStat.Damage,   Start: 1,    Steps: 10),
        ["FreezDamage"]         = new(Gun.Freez, GunStat.Damage,   Start: 1,    Steps: 7),
    };

    /// <summary>Where its value is stored.</summary>
    public string Key { get; } = SavedKeys.OfGun(ScaleOf(Stat).Key, Gun);

    /// <summary>Where the number of steps taken is stored.</summary>
    public string CountKey { get; } = SavedKeys.OfGun(ScaleOf(Stat).CountKey, Gun);

    /// <summary>What one point adds to the value.</summary>
    public float Step { get; } = ScaleOf(Stat).Step;

    public static Upgrade Read(Node node, ContentLibrary content) => node.Among("upgrade", Table);

    /// <summary>Whether a value has a step left. Rounded, because tenths do not add up exactly.</summary>
    public bool Allows(float value) => MathF.Round((value - Start) / Step) < Steps;

    /// <summary>The nearest value that points could have bought.</summary>
    public float InRange(float value)
    {
        var best = Start + Steps * Step;
        return Math.Clamp(value, Math.Min(Start, best), Math.Max(Start, best));
    }

    private static (string Key, string CountKey, float Step) ScaleOf(GunStat stat) =>
        stat switch
        {
            GunStat.Range => (SavedKeys.GunRange, SavedKeys.RangeSteps, 0.1f),
            GunStat.Interval => (SavedKeys.GunInterval, SavedKeys.IntervalSteps, -0.1f),
            _ => (SavedKeys.GunDamage, SavedKeys.DamageSteps, 1),
        };
}
