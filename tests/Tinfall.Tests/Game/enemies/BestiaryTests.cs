/*
 * Checks a table of enemy kinds against the hero's guns. For each row the theory calls Fells once
 * per gun, each time in a new game, and joins the names of the guns that succeeded into one text,
 * which must equal the row's text. A gun that wrongly fells a kind therefore fails the test just
 * as one that wrongly does not.
 */
namespace Tinfall.Tests;

/// <summary>Every kind of enemy of every area, as a room places it, against each of the hero's guns.</summary>
public sealed class BestiaryTests
{
    /// <summary>
    /// The names stand in the order in which Enum.GetValues yields the guns. The comparison is of
    /// plain text, so a row such as "Blue Green Freez" must keep that order too.
    /// </summary>
    private const string Any = "Blue Fire Green Red Freez";
    private const string None = "";

    private const string Range = """
        ##############################
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #....@.......................#
        ##############################
        """;

    /// <summary>A kind, with the values a room gives it, and the guns that fell it. The blue-marked fall to blue alone.</summary>
    public static readonly TheoryData<string, string> Kinds = new()
    {
        { "tree-walker", Any },
        { "tree-walker-16", Any },
        { "tree-shooter", Any },
        { "eye-bat", Any },
        { "glip", Any },
        { "FlyGliz3", "Blue" },
        { "Spider7", "Blue" },
        { "greenBird2", "Blue" },
        { "crow", "Blue" },
        { "glizly", "Blue" },
        { "puffcap", "Blue" },
        { "cap-crab", Any },
        { "spike-spider", Any },
        { "milk-fly", Any },
        { "split-pod", Any },
        { "RedSlime", "Blue" },
        { "FloweDead", "Blue" },
        { "creeping-slime", "Blue" },
        { "rock-man", Any },
        { "buffalo", Any },
        { "wall-crawler", Any },
        { "cave-worm", "Green Freez" },
        { "BallCave", "Blue" },
        { "Spokecreap", "Blue" },
        { "mummy", "Blue Green Freez" },
        { "palm", "Blue Fire Red Freez" },
        { "bone-skull", Any },
        { "circling-bone", "Blue" },
        { "sand-bug", Any },
        { "hamerboom", "Blue" },
        { "rock-puncher", Any },
        { "night-claw", Any },
        { "night-snake", Any },
        { "night-rose", Any },
        { "night-moth", Any },
        { "bouncing-heart", Any },
        { "LightBall", "Blue" },
        { "BabyType", "Blue" },
        { "SnowEnemy8", "Blue" },
        { "snowman", "Blue" },
        { "flayball", "Blue" },
        { "DroidFlex2", "Blue" },
        { "blood-flyer", None },
        { "rime-moth", None },
        { "frost-burr", None },
        { "spike-droid", Any },
        { "hot-soldier", Any },
        { "plasma-gun", Any },
        { "roboX9", "Blue" },
        { "Android8", "Blue" },
        { "boboFlex6, mirrored: true", "Blue" },
        { "boxdroid", "Blue" },
        { "chopter", "Blue" },
        { "dreadnoid", "Blue" },
        { "bxdroid", Any },
        { "choperdroid", Any },
        { "flydroid", Any },
        { "sceletion", "Blue" },
        { "bktgun", "Blue" },
        { "swarp", "Blue" },
        { "spark-drone", None },
        { "grave", None },
        { "sentry", None },
    };

    /// <summary>
    /// The kind is pasted into the room text after "is:", so a row may carry further fields, as
    /// "boboFlex6, mirrored: true" does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_falls_to_its_guns_and_no_others(string kind, string guns) =>
        Assert.Equal(guns, string.Join(' ', Enum.GetValues<Gun>().Where(gun => Fells(gun, kind))));

    /// <summary>
    /// The enemy is held still and harmless before the muzzle, and the hero unhurt where it stands, so that only the
    /// gun decides. Whatever has no health of its own is felled when it is gone.
    /// </summary>
    private static bool Fells(Gun gun, string kind)
    {
        // The foe is placed inactive, which leaves time to switch off its parts before any of them
        // has run.
        var game = TestGame
            .Holding(gun)
            .EnterGrid(Range, $"foe: {{ is: {kind}, at: [12, 3], active: false }}");
        var foe = game.Entity("foe");
        // The &= only ever switches parts off: one that the template has disabled stays disabled,
        // even if it is a collider or a body.
        foreach (var part in foe.Tree().SelectMany(entity => entity.Components))
            part.Enabled &= part is EnemyHealth or Collider or Body;
        foe.Active = true;
        // The health may sit on a child of the foe, so the whole tree is searched and the first
        // one found is taken.
        var health = foe.Tree()
            .Select(entity => entity.Find<EnemyHealth>())
            .FirstOrDefault(found => found is not null);
        var (target, stance) = (health?.Entity ?? foe, game.Hero.Position);
        // The offset lets the part with the health, not the root, be held before the gun. If the
        // health sits 1 above the root, the offset is (0, 1), the root is placed 1 lower, and the
        // health ends up level with the hero and 3.5 to the right.
        var offset = target.Position - foe.Position;

        game.Input.Keyboard.Press(Key.L);
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond; tick++)
        {
            // With a health, IsDead alone decides. Without one the left side is null, and the foe
            // counts as felled once it is no longer shown. The positions and the three hearts are
            // set again before each tick, which undoes drift, knockback and harm.
            if (health?.IsDead ?? !game.Shows("foe"))
                return true;
            (foe.Position, game.Hero.Position, Health.health) = (
                stance + new Vector2(3.5f, 0) - offset,
                stance,
                3
            );
            game.Tick();
        }
        // Ten seconds of fire without a kill count as a gun that does not work on this kind.
        return false;
    }
}
