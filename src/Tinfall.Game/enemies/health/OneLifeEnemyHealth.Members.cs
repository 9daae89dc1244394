/*
 * Tabulates, by member name, the settings of enemies that share one health class. Most rows start
 * from a base Kind and change single columns using a with expression, which copies the base and
 * leaves it untouched. EnemyHealth reads the columns it declares: KillTags when something touches
 * an enemy whose health is gone, and Drops when it bursts. Static fields are initialised in the
 * order they are written, so the base kinds must stay above Members; a row that read one too early
 * would find null.
 */
using static Tinfall.Game.Tags;

namespace Tinfall.Game;

public sealed partial class OneLifeEnemyHealth
{
    /// <summary>
    /// The two rolls are independent: with both templates given, both drop in 20% of deaths and
    /// neither in 30%. A row that sets Drops replaces the whole value, so new(15) means 15 and 0,
    /// not 15 and 40.
    /// </summary>
    private static readonly Kind Common = new() { Drops = new(First: 50, Second: 40) };
    private static readonly Kind Lingering = Common with { Lingers = true };
    /// <summary>
    /// Shared by rows whose mover has the same name; Walker serves those where the name varies, and
    /// passes 4 instead of 2.
    /// </summary>
    private static readonly Kind Crawler = Common with { Slows = new("roboflex", SpeedAfter: 2) };

    /// <summary>An enemy's shot that can be shot down.</summary>
    private static readonly Kind Missile = new() { Lingers = true };

    /// <summary>No shot damages these: one placed without health falls to the first blue shot, and any other never.</summary>
    private static readonly Kind Older = new()
    {
        KillTags = Only(BlueShot),
        Shakes = false,
        Lingers = true,
    };

    // csharpier-ignore
    public static readonly Family<Kind> Members = new()
    {
        ["treeEnemyHP"] = Walker("EnemyMove"),
        ["treeEnemyHP2"] = Walker("enemyMove2"),
        ["treeEnemyHP3"] = Walker("enemyMove3"),
        ["treeEnemyHP4"] = Walker("enemyMove4"),
        ["treeEnemyHP5"] = Walker("enemyMove5"),
        ["treeEnemyHP6"] = Walker("enemyMove6"),
        ["treeEnemyHP7"] = Walker("enemyMove7"),
        ["treeEnemyHP8"] = Walker("EnemyMove8"),
        ["treeEnemyHP9"] = Walker("EnemyMove9"),
        ["treeEnemyHP10"] = Walker("EnemyMove10"),
        ["treeEnemyHP11"] = Walker("EnemyMove11"),
        ["treeEnemyHP12"] = Walker("EnemyMove12"),
        ["treeEnemyHP13"] = Walker("EnemyMove13"),
        ["treeEnemyHP14"] = Walker("EnemyMove14"),
        ["treeEnemyHP15"] = Walker("EnemyMove15"),
        ["treeEnemyHP16"] = Walker("EnemyMove16"),
        ["mymmyhp"] = Walker("EnemyMove") with { KillTags = AllBut(FireShot, RedShot) },

        ["bugsandhp"] = Crawler,
        ["bxdroidhp"] = Crawler,
        ["nightairhp"] = Crawler,
        ["nightclawhp"] = Crawler,
        ["slizewallHp"] = Crawler,

        ["nightsnakehp"] = Common,
        ["plazmagunHp"] = Common,
        ["rockPunshHP"] = Common,
        ["shootHotHp"] = Common,
        ["spikeDroidHp"] = Common,

        ["bonescullHp"] = Lingering,
        ["rockmanHP"] = Lingering,
        ["spiderSpikeHp"] = Lingering,
        ["boofoloHP"] = Lingering with { Drops = new(DropOdds.Always, DropOdds.Always) },
        ["palmoexohp"] = Lingering with { Drops = new(50, 60), KillTags = AllBut(GreenShot) },
        ["treecrabHP"] = Lingering with { Drops = new(15), KillTags = Only([.. PlayerShotTags, BigSpike]), StartsAsPlaced = true },
        ["treeShootingHp"] = Lingering with { Drops = new(30, 40), Shakes = false },
        ["wormhp"] = Lingering with { Drops = new(50), KillTags = Only(ShieldShot, GreenShot, FreezeShot) },

        ["flydroidHp"] = Common with { Rouses = true },
        ["chopterDroidhp"] = Common,
        ["glipHP"] = Common with { Drops = new(DropOdds.Always, DropOdds.Always) },
        ["flyEnemyHP"] = Lingering,
        ["flymilkHp"] = Lingering,
        ["flySplitHP"] = Lingering with { Drops = new(50, 60) },
        ["crowhp"] = new() { KillTags = Only(BlueShot, Blue), Shakes = false },

        ["hearthp"] = Missile,
        ["bonebuletsHp"] = Missile with { KillTags = Only(ShieldShot, Blue) },
        ["milkbuletshp"] = Missile with { KillTags = Only(ShieldShot, Blue) },

        ["GrizlyHeal"] = Older,
        ["HizzlyHeal"] = Older with { TurnsEffect = true },
        ["HizzlyHeal2"] = Older with { TurnsEffect = true, DeathSound = null },
        ["slimeHP"] = Older with { TurnsEffect = true, Drops = new(Blue: 40, Fire: 10, Silver: 20, Energy: 50) },
    };

    /// <summary>
    /// The mover's name is passed on exactly as the row spells it, and the rows mix EnemyMove with
    /// enemyMove, so copy the spelling with care.
    /// </summary>
    private static Kind Walker(string mover) => Common with { Slows = new(mover, SpeedAfter: 4) };

    /// <summary>
    /// Builds a new set and leaves PlayerShotTags as it is. A tag that is not among the player's
    /// shots is ignored without an error, so a wrong one here excludes nothing.
    /// </summary>
    private static IReadOnlySet<string> AllBut(params string[] tags) =>
        Only([.. PlayerShotTags.Except(tags)]);
}
