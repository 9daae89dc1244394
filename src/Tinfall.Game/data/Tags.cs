using System.Collections.Frozen;

namespace Tinfall.Game;

/// <summary>The tags by which entities recognise one another.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Shield = "Misc";
    public const string Ground = "Ground";
    public const string Wall = "wall";
    public const string Platform = "platform";
    public const string Water = "Water";
    public const string Toxic = "Toxic";
    public const string Web = "web";
    public const string Sand = "Sand";
    public const string Stop = "Stop";
    public const string Worm = "worm";
    public const string CannonShot = "CannonBulets";
    public const string BigSpike = "bigspike";
    public const string Spikes = "PikeHurt";
    public const string SpikeWall = "wallspike";
    public const string Crab = "enemyCrab";
    public const string Debris = "t4";

    /// <summary>The tree of the boss rush, which also bears the tree's own tag.</summary>
    public const string TreeRush = "BosstreeRush";

    /// <summary>The sap that runs along the ground; two that meet put each other out.</summary>
    public const string SapWave = "splashtree";

    /// <summary>The enemies that come back. Every shot flies through them: their health decides what kills.</summary>
    public const string Respawning = "respawning";

    // The golem and the sputnik.
    /// <summary>A boss's shield, which stops every gun's shot and takes no damage.</summary>
    public const string BossGuard = "BossGuard";

    // The hero's shots. The blue one bears both blue tags: switches know only the second.
    public const string BlueShot = "BlueBulets";
    public const string Blue = "Blue";
    public const string ShieldShot = "shieldbullets";
    public const string FireShot = "FireBullets";
    public const string GreenShot = "GreenBullets";
    public const string RedShot = "RedBullets";
    public const string FreezeShot = "FreezBullets";

    public static readonly FrozenSet<string> PlayerShotTags =
    [
        BlueShot,
        Blue,
        ShieldShot,
        FireShot,
        GreenShot,
        RedShot,
        FreezeShot,
    ];

    /// <summary>Touching one of these gives the hero its seconds of safety.</summary>
    // csharpier-ignore
    public static readonly FrozenSet<string> EnemyContactTags =
    [
        "Enemy", CannonShot, "flameEnd", Spikes, "flyEnemy", "treeEnemy", "treeEnemy3",
        "treeEnemy4", "treeEnemy2", "treeEnemy5", "treeEnemy6", "treeEnemy7", "treeEnemy8", "treeEnemy9",
        "treeEnemy10", "treeEnemy11", "treeEnemy12", "treeEnemy13", "treeEnemy14", "treeEnemy15",
        "treeEnemy16", "treeShooting", "slizewall", "glipbulets", "flyglip", "bufooloHp", "flymilk",
        "flymilkbulets", "SpiderSpike", "splashtree", BigSpike, "EnemySplit", "rockman", Worm,
        "BossTree", "BossBulets", "BossSlizing", "bigboom", "bugsands", "mymmy", "palmexo", "bonebulets",
        "bonescull", "sandbullets", "SandBugBoss", "freez", "freez2", "freez3", "nightclaw", "nightsnake",
        "nightair", "heartbullets", "BossAlien", "rockpunsh", "hotSold", "spikedroid", "flydroid",
        "BigHeadBoss", "choperdroid", "plazmagun", "bxdroid", "StormBoss", "BossOne", "ShieldBoss", "Boss2",
        "Boss3", "BossGolem", "Boss5", "boss6hp", "Boss6", "boss6finalhp", Crab, Respawning,
    ];

    /// <summary>Every tag that content may use: those above, and all that a shot can strike.</summary>
    public static IReadOnlySet<string> All =>
        typeof(Tags)
            .GetFields()
            .Select(tags => tags.GetValue(null)!)
            .SelectMany(tags => tags as IEnumerable<string> ?? [(string)tags])
            .Concat(HitDispatchTable.Rows.Keys)
            .ToFrozenSet();
}
