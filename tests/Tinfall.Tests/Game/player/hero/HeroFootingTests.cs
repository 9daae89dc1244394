/*
 * Runs the simulation tick by tick on small text grids and checks the hero's feet against the
 * floor, walls, sand and moving decks. One character is one unit, the bottom row spans y 0 to 1,
 * and a hero standing on it has Feet.Y at 1. Random play comes from seeded sources, so a failing
 * run can be repeated exactly.
 */
namespace Tinfall.Tests;

/// <summary>The hero against the ground: no snags, no sticking, no sliding, and the same run every time.</summary>
public class HeroFootingTests
{
    [Fact]
    public void Running_and_hopping_over_joints_in_the_floor_never_slows_the_hero()
    {
        // One source serves all the runs in turn, so a run's start and hops depend on the runs
        // before it.
        var chance = new RandomSource(7);
        for (var run = 0; run < 100; run++)
        {
            // The plug is 2 wide around x 15, so it fills the two dots at 14 to 16 with its top
            // level with the tiles. That adds joints between a loose box and the grid to those
            // between tile kinds.
            var game = TestGame.OnGrid(
                ".@......................................\n####===##W#==#..##=###===###############",
                "plug: { at: [15, 0.5], layer: Ground, BoxCollider: { size: [2, 1] } }"
            );
            // A start shifted by a fraction of a tile makes each run meet the joints at a
            // different point of its step.
            game.Hero.Position += new Vector2(chance.Next(), 0);
            game.Input.Keyboard.Press(Key.D);
            game.Tick(3);
            // Odd runs hop on about one tick in a hundred; even runs stay on the floor.
            for (var hops = run % 2 == 1; game.Feet.X < 30; )
            {
                var (before, hop) = (game.Feet.X, hops && chance.Next() < 0.01f);
                if (hop)
                    game.Input.Keyboard.Tap(Key.Space);
                game.Tick();
                // The tick of a hop is excused from the speed check, and the height check applies
                // only to runs that never hop.
                Assert.True(hop || game.Feet.X - before > 0.055f, $"Run {run} snagged at {game.Feet}.");
                Assert.True(hops || Math.Abs(game.Feet.Y - 1) < 0.02f, $"Run {run} stumbled at {game.Feet}.");
            }
        }
    }

    [Fact]
    public void Pressing_into_a_plain_wall_neither_shortens_a_jump_nor_holds_the_hero_up()
    {
        var game = TestGame.OnGrid(string.Concat(Enumerable.Repeat("..#\n", 9)) + ".@#\n###");
        game.Input.Keyboard.Press(Key.D);
        game.Wait(0.5f);
        game.Input.Keyboard.Press(Key.Space);
        // The floor is at 1 and a free jump rises 3.76. The 1.1 seconds must also see the hero
        // land, as the next line checks without waiting.
        Assert.Equal(1 + 3.76, game.HighestIn(1.1f), 0.03);
        Assert.Equal(1, game.Feet.Y, 0.02);
    }

    [Fact]
    public void The_hero_can_hop_out_of_deep_sand()
    {
        var game = TestGame.OnGrid("..@......\n#::::####\n#::::####\n#::::####\n#########");
        // The sand is three deep, from 4 down to 1, so the hopping starts only when the hero has
        // sunk almost to the bottom.
        game.WaitUntil(() => game.Feet.Y < 1.1f);
        game.Input.Keyboard.Press(Key.D);
        // Twenty hops are the limit, so a hero that stays stuck ends in a failed assertion and not
        // an endless loop.
        for (var hop = 0; hop < 20 && game.Feet.X < 5; hop++)
            game.Hold(Key.Space, 0.25f);
        Assert.True(game.Feet is { X: >= 5, Y: > 3.9f }, $"Still at {game.Feet}.");
    }

    [Theory]
    [InlineData("[6, 0]")]
    [InlineData("[0, 6]")]
    [InlineData("[5, -4]")]
    public void The_hero_rides_a_ferry_there_and_back_without_slipping(string farEnd)
    {
        var game = TestGame.OnGrid(
            "..@..\n.....",
            $"ferry: {{ is: ferry, at: [2.5, 0], children: {{ end: {{ at: {farEnd} }} }} }}"
        );
        var deck = game.Entity("deck");
        game.Wait(1);
        // The place on the deck is taken after a second of settling, and every later tick is
        // measured against it.
        var seat = game.Feet - deck.Position;
        for (var tick = 0; tick < 1200; tick++)
        {
            // Crouching swaps the hero's collider, so from here the ride is tested with the low
            // one as well.
            if (tick == 300)
                game.Input.Keyboard.Press(Key.LeftCtrl);
            game.Tick();
            Assert.True(
                Vector2.Distance(seat, game.Feet - deck.Position) < 0.04f,
                $"Slipped at tick {tick}."
            );
        }
        Assert.Equal(Layers.Rider, game.Hero.Entity.Layer);

        game.Hold(Key.S, 0.5f);
        Assert.True(game.Feet.Y < deck.Position.Y - 1);
    }

    [Fact]
    public void A_ride_goes_on_after_the_hero_has_brushed_a_wall()
    {
        var game = TestGame.OnGrid(
            "...#\n..@#\n....",
            "ferry: { is: ferry, at: [0.9, 1], children: { end: { at: [1.2, 0] }, deck: { PlatformMove: { speed: 0.5 } } } }"
        );
        // The wall begins at x 3 and the hero reaches 0.4 to each side, so contact comes at 2.6.
        // Passing 2.57 means the deck has carried the hero up to the wall; falling below 2 then
        // shows that it still carries the hero back.
        game.WaitUntil(() => game.Feet.X > 2.57f);
        game.WaitUntil(() => game.Feet.X < 2, atMostSeconds: 4);
    }

    [Fact]
    public void Wild_play_never_leaves_the_hero_in_the_ground_and_goes_the_same_way_however_often_it_is_drawn()
    {
        // Both runs use the same seed and differ only in how often they paint. The paths are
        // compared point by point, so any effect of drawing on the simulation shows up.
        Assert.Equal(WildPlay(drawEvery: 2), WildPlay(drawEvery: 97));

        static List<Vector2> WildPlay(int drawEvery)
        {
            // D and Space are listed twice to be picked twice as often, which favours running
            // right and jumping.
            Key[] keys = [Key.A, Key.D, Key.D, Key.Space, Key.Space, Key.K, Key.LeftCtrl, Key.S];
            var (game, chance, painter, path) = (
                TestGame.In("moves"),
                new RandomSource(3),
                new ScenePainter(),
                new List<Vector2>()
            );
            for (var tick = 0; tick < 90 * Clock.TicksPerSecond; tick++)
            {
                if (chance.Next() < 0.1f)
                    (
                        chance.Next() < 0.5f
                            ? (Action<Key>)game.Input.Keyboard.Press
                            : game.Input.Keyboard.Release
                    )(chance.Pick(keys));
                game.Tick();
                if (tick % drawEvery == 0)
                    painter.Paint(game.Scene);
                // Only one of the two colliders is in use at a time, so the check must follow the
                // hero's stance.
                var body = (game.Hero.stand.Enabled ? game.Hero.stand : game.Hero.crouchposition).Bounds;
                // The box is shrunk by 0.1 so that merely resting on the ground or touching a wall
                // does not count as being inside it.
                Assert.False(
                    game.Scene.Physics.OverlapsBox(body.Grown(-0.1f), LayerMask.Of(Layers.Ground)),
                    $"Inside at {game.Feet}."
                );
                path.Add(game.Feet);
            }
            return path;
        }
    }
}
