/*
 * Supplies the Kind record that tells each BossHealth how to start, take hits, die and pay out.
 * Contact, Main and Rush each build a base record for one way of dying, and an entry changes
 * single properties of it through "with"; redstormhp builds its record directly. What neither
 * names falls back to the defaults of Kind, such as a HealthGive of 20. The music functions are
 * only stored here: OnSetUp and Die run them on the boss at hand, so one record serves whichever
 * instance uses it.
 */
namespace Tinfall.Game;

public sealed partial class BossHealth
{
    /// <summary>
    /// Static initialisers run in the order of the text, so both crystal fields must stay above
    /// Members, whose entries read them while the table is being built.
    /// </summary>
    private static readonly DropOdds TwoCrystals = new(Pink: DropOdds.Always, Blue: DropOdds.Always);
    /// <summary>
    /// Copies the pink and blue odds from the field above and adds green, so a change to those two
    /// reaches both rewards.
    /// </summary>
    private static readonly DropOdds ThreeCrystals = TwoCrystals with { Green = DropOdds.Always };

    // Each boss's health, by its tag in the hit table. A main boss and its twin of the boss rush share that tag.
    public static readonly Family<Kind> Members = new()
    {
        ["BossRoboLife"] = Contact(health => health.musicboss) with
        {
            HealthGive = 1,
            HealsAtStart = true,
            ShieldTest = true,
            StartsBare = true,
            LocksFire = true,
        },
        ["Boss2MainLife"] = Contact(health => health.musicboss2) with
        {
            HealthGive = 1,
            ShieldTest = true,
            StartsBare = true,
            LocksFire = true,
            HardKey = SavedKeys.HardOldBosses,
        },
        ["Boss3Life"] = Contact(health => health.musicboss3) with
        {
            LocksFire = true,
            HardKey = SavedKeys.HardOldBosses,
        },
        ["GolemBossLife"] = Contact(health => health.musicboss2) with
        {
            HealthGive = 1,
            LocksFire = true,
            HardKey = SavedKeys.HardOldBosses,
        },
        ["sputnikLV"] = Contact(health => health.musicboss2) with
        {
            LocksFire = true,
            HardKey = SavedKeys.HardOldBosses,
            Flags = [SavedKeys.BossFive],
        },
        ["redstormhp"] = new(Shape.FormSwap, health => health.musicboss2, _ => null)
        {
            HealthGive = 0,
            TurnsEffect = true,
        },
        ["finalformhp"] = Contact(_ => null, health => health.musicboss2) with
        {
            HardKey = SavedKeys.HardOldBosses,
            ShowsBar = true,
        },
        ["bigheadhp"] = Main(SavedKeys.BigHeadBeaten, TwoCrystals) with { StartsBare = false },
        ["bigheadRush"] = Rush(health => health.musicboss),
        ["SlizingHp"] = Main(SavedKeys.SlizingBeaten, ThreeCrystals),
        ["SlizzingRush"] = Rush(health => health.bossmusic) with { HealthGive = 1, StartsBare = true },
        ["StormHp"] = Main(SavedKeys.StormBeaten, TwoCrystals) with
        {
            StartsBare = false,
            Flags = [SavedKeys.StormBeaten, SavedKeys.BossRush],
            ClearsCannonShots = true,
        },
        ["StormRush"] = Rush(health => health.musicboss) with { ClearsCannonShots = true },
        ["boss4firstformhp"] = Main(SavedKeys.AlienBeaten, TwoCrystals) with { StartsBare = false },
        ["boss4firstformRush"] = Rush(health => health.musicboss) with { LocksFire = true },
        ["sandbugBossHp"] = Main(SavedKeys.SandBugBeaten, ThreeCrystals),
        ["sandbugBossRush"] = Rush(health => health.musicboss) with { StartsBare = true },
        ["bossTreeHP"] = Main(SavedKeys.TreeBeaten, ThreeCrystals),
        ["bossTreeRush"] = Rush(health => health.bossmusic) with
        {
            StartsBare = true,
            Voice = Sounds.TreeVoice,
        },
    };

    /// <summary>
    /// One function serves both ends: the object shown at the start is the one hidden at the
    /// defeat.
    /// </summary>
    private static Kind Contact(Func<BossHealth, Entity?> music) => Contact(music, music);

    /// <summary>
    /// Two functions let start and defeat differ: finalformhp shows no music as it starts, yet
    /// hides its musicboss2 when it falls. ShieldTest stays false here, so shielded has no effect
    /// unless an entry turns the test on.
    /// </summary>
    private static Kind Contact(Func<BossHealth, Entity?> music, Func<BossHealth, Entity?> musicAfter) =>
        new(Shape.ContactDeath, music, musicAfter)
        {
            HitSound = Sounds.BossHit,
            DeathSound = null,
            TurnsEffect = true,
        };

    // A main boss shows one music object and hides another, which a scene gives as one and the same.
    private static Kind Main(string flag, DropOdds drops) =>
        new(Shape.ShotDeath, health => health.musicboss, health => health.bossmusic)
        {
            HitSound = Sounds.BossHit,
            DeathSound = null,
            TurnsEffect = true,
            ShieldTest = true,
            StartsBare = true,
            HardKey = SavedKeys.Hard,
            Flags = [flag],
            Drops = drops,
        };

    /// <summary>
    /// Unlike Main it sets no Flags, so a rush victory writes no defeat key, and it leaves
    /// StartsBare false, so shielded keeps what content gave it unless an entry says otherwise. The
    /// reward is healthGivenone where the CostlyRunning key exists, otherwise healthGive, which
    /// starts at 20, or at 1 for SlizzingRush.
    /// </summary>
    private static Kind Rush(Func<BossHealth, Entity?> music) =>
        new(Shape.RushTwin, music, music)
        {
            HitSound = Sounds.BossHit,
            DeathSound = null,
            TurnsEffect = true,
            ShieldTest = true,
            HardKey = SavedKeys.CostlyRunning,
        };
}
