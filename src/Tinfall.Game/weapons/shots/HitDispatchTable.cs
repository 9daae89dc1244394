/*
 * Answers what happens when a shot meets a tagged entity, from one fixed table with a row for each
 * tag and a cell for each ShotKind. RowFor looks the entity's tags up in Rows, in order, and reads
 * each cell through Row's indexer; the first cell other than Pass decides. It returns the whole
 * row, because the cell alone does not say whose health to hurt or which flyer to freeze: Member
 * does, or RushMember for a boss with a second health. So each row with a Hurt or Freeze cell
 * names a Member, and a new one must too.
 */
using System.Collections.Frozen;
using static Tinfall.Game.Hit;

namespace Tinfall.Game;

/// <summary>What each kind of shot does to each tag that it can strike.</summary>
public static class HitDispatchTable
{
    /// <param name="Tag">The tag of what is struck.</param>
    /// <param name="Hits">By <see cref="ShotKind"/>.</param>
    /// <param name="Member">The health that is hurt, or the flyer that is frozen.</param>
    /// <param name="RushMember">The health that a boss has in the boss rush.</param>
    public sealed record Row(string Tag, Hit[] Hits, string? Member = null, string? RushMember = null)
    {
        /// <summary>
        /// The kind's number is the position in Hits, so the cells must stand in the order of the
        /// ShotKind values, which the header above the rows spells out. GunShot casts its Gun
        /// straight to a ShotKind, so the guns' numbers have to agree as well. For "firewall",
        /// position 0 gives Wall and position 1 gives Hurt. The length of a row is not checked when
        /// the table is built: one that is a cell short throws an IndexOutOfRangeException only
        /// when a shot of the last kind meets that tag. A new kind therefore needs a cell in every
        /// row.
        /// </summary>
        public Hit this[ShotKind kind] => Hits[(int)kind];
    }

    // csharpier-ignore
    public static readonly FrozenDictionary<string, Row> Rows = new Row[]
    {
        //                     Blue    Fire    Green     Red     Freez   Orbit Drone
        new(Tags.Ground,      [Wall,   Singe,  Pass,     Wall,   Pass,   Pass, Pass]),
        new(Tags.Spikes,      [Wall,   Singe,  Wall,     Wall,   Pass,   Pass, Pass]),
        new("firewall",       [Wall,   Hurt,   Wall,     Wall,   Wall,   Pass, Pass], "DoorHealthFire"),
        new("secretbox",      [Pass,   Pass,   Pass,     Pass,   Wall,   Pass, Pass]),
        new("spikeball",      [Pass,   Pass,   Pass,     Pass,   Wall,   Pass, Pass]),
        new("BabyBulets",     [Pass,   Pass,   Pass,     Pass,   Wall,   Pass, Pass]),
        new("bunkerwall",     [Pass,   Pass,   Pass,     Pass,   Wall,   Pass, Pass]),
        new("SlimeBulets",    [Pass,   Pass,   Pass,     Pass,   Splat,  Pass, Pass]),
        new("palmexo",        [Hurt,   Hurt,   Wall,     Hurt,   Hurt,   Hurt, Hurt], "palmoexohp"),
        new("mymmy",          [Hurt,   Singe,  Hurt,     Singe,  Hurt,   Hurt, Hurt], "mymmyhp"),
        new(Tags.Worm,        [Block,  Block,  Hurt,     Block,  Hurt,   Hurt, Hurt], "wormhp"),
        new("RedBox",         [Block,  Pass,   Pass,     Pass,   Pass,   Pass, Pass]),
        new("redbox",         [Pass,   Pass,   Pass,     Hurt,   Pass,   Pass, Pass], "redboxhp"),
        new("FreezBox",       [Block,  Scorch, Block,    Block,  Hurt,   Pass, Pass], "Freezbox"),
        new("BlueBox",        [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox2",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox3",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox4",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox5",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox6",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox7",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox8",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox9",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("BlueBox10",      [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox",        [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox2",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox3",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox4",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox5",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox6",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GoldBox7",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GreenBox",       [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GreenBox2",      [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GreenBox3",      [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GreenBox4",      [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("GreenBox5",      [Pass,   Pass,   Pass,     Block,  Pass,   Pass, Pass]),
        new("freez",          [Pass,   Pass,   Pass,     Pass,   Freeze, Pass, Pass], "bloodfly"),
        new("freez2",         [Pass,   Pass,   Pass,     Pass,   Freeze, Pass, Pass], "bloodfly2"),
        new("freez3",         [Pass,   Pass,   Pass,     Pass,   Freeze, Pass, Pass], "bloodfly3"),
        new("flymilkbulets",  [Hurt,   Singe,  Wall,     Wall,   Wall,   Hurt, Pass], "milkbuletshp"),
        new("bonebulets",     [Hurt,   Wall,   Wall,     Wall,   Wall,   Hurt, Pass], "bonebuletsHp"),
        new("heartbullets",   [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "hearthp"),
        new("flameEnd",       [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Pass], "DoorHealth"),
        new(Tags.Web,         [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Pass], "DoorHealth"),
        new("enemyCrab",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "treecrabHP"),
        new("Enemy",          [Pass,   Pass,   Pass,     Pass,   Pass,   Pass, Hurt], "treecrabHP"),
        new("treeEnemy",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP"),
        new("treeEnemy2",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP2"),
        new("treeEnemy3",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP3"),
        new("treeEnemy4",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP4"),
        new("treeEnemy5",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP5"),
        new("treeEnemy6",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP6"),
        new("treeEnemy7",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP7"),
        new("treeEnemy8",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP8"),
        new("treeEnemy9",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP9"),
        new("treeEnemy10",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP10"),
        new("treeEnemy11",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP11"),
        new("treeEnemy12",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP12"),
        new("treeEnemy13",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP13"),
        new("treeEnemy14",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP14"),
        new("treeEnemy15",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP15"),
        new("treeEnemy16",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeEnemyHP16"),
        new("treeShooting",   [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "treeShootingHp"),
        new("flyEnemy",       [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "flyEnemyHP"),
        new("flyglip",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "glipHP"),
        new("flymilk",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "flymilkHp"),
        new("bufooloHp",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "boofoloHP"),
        new("SpiderSpike",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "spiderSpikeHp"),
        new("slizewall",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "slizewallHp"),
        new("EnemySplit",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "flySplitHP"),
        new("rockman",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "rockmanHP"),
        new("bugsands",       [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "bugsandhp"),
        new("bonescull",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "bonescullHp"),
        new("nightclaw",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "nightclawhp"),
        new("nightsnake",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "nightsnakehp"),
        new("nightair",       [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "nightairhp"),
        new("rockpunsh",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "rockPunshHP"),
        new("hotSold",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "shootHotHp"),
        new("spikedroid",     [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "spikeDroidHp"),
        new("flydroid",       [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "flydroidHp"),
        new("choperdroid",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "chopterDroidhp"),
        new("plazmagun",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "plazmagunHp"),
        new("bxdroid",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Hurt, Hurt], "bxdroidhp"),
        new("BossOne",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "BossRoboLife"),
        new("Boss2",          [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "Boss2MainLife"),
        new("Boss3",          [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "Boss3Life"),
        new("BossGolem",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "GolemBossLife"),
        new("Boss5",          [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "sputnikLV"),
        new(Tags.BossGuard,   [Block,  Block,  Block,    Block,  Block,  Pass, Pass]),
        new("boss6hp",        [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "redstormhp"),
        new("boss6finalhp",   [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "finalformhp"),
        new("BossTree",       [Hurt,   Hurt,   HurtRush, Hurt,   Hurt,   Pass, HurtMain], "bossTreeHP", "bossTreeRush"),
        new("BossSlizing",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "SlizingHp", "SlizzingRush"),
        new("SandBugBoss",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "sandbugBossHp", "sandbugBossRush"),
        new("BossAlien",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "boss4firstformhp", "boss4firstformRush"),
        new("BigHeadBoss",    [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "bigheadhp", "bigheadRush"),
        new("StormBoss",      [Hurt,   Hurt,   Hurt,     Hurt,   Hurt,   Pass, Pass], "StormHp", "StormRush"),
    }.ToFrozenDictionary(row => row.Tag);

    /// <summary>The row by which a kind of shot reacts to an entity; none if it flies through.</summary>
    public static Row? RowFor(ShotKind kind, Entity struck)
    {
        // The order of the entity's tags matters, since the search stops at the first one that
        // reacts. Take an entity tagged "redbox" and then Ground: a red shot gets Hurt from
        // "redbox" and does not come to Ground. A blue shot gets Pass there, goes on, and ends
        // with Wall. With the two tags the other way round, the red shot would find Wall first and
        // the box would take no damage. The order of the rows in the table plays no part, as they
        // are found by key.
        for (var i = 0; i < struck.Tags.Count; i++)
        {
            // Two things send the search on to the next tag: no row for this one, or a row whose
            // cell for this kind is Pass. A tag without a row is therefore no error and acts like
            // a row full of Pass. The lookup has to come first, as it sets the row that the second
            // test reads. Keys are compared with case: "RedBox" blocks a blue shot and lets a red
            // one through, while "redbox" is hurt by red and lets blue through. A misspelt tag
            // gives no warning; shots just ignore it.
            if (Rows.TryGetValue(struck.Tags[i], out var row) && row[kind] != Pass)
                return row;
        }
        // Null covers an entity with no tags, one whose tags have no row, and one whose rows all
        // say Pass to this kind. A green shot at something tagged only Ground ends here, while the
        // same shot at Spikes gets that row, with Wall. A caller must test for null before it
        // reads the cell or Member; once it has a row, the cell for this kind is never Pass. The
        // answer holds for this kind alone, since the same row may say Pass to another, so it must
        // not be kept for a different shot.
        return null;
    }
}
