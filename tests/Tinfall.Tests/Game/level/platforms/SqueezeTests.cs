/*
 * Runs lifts, ferries, trams and crushers in a closed cell with the hero near them and checks at
 * every tick that its body is neither in the ground nor outside the room. Each mover gets 36 games
 * of five seconds, which vary the hero's start, its exposure to harm and its behaviour. Touches is
 * the measure for both the start and the checks, and Toggle supplies the random key presses.
 */
namespace Tinfall.Tests;

/// <summary>Nothing that moves puts the hero into the ground, wherever it starts and whatever it does.</summary>
public class SqueezeTests
{
    // The walls are one cell thick, so that to be pushed through one is to leave the room.
    private const string Cell = """
        #########
        #....####
        #.......#
        #.......#
        #.......#
        #.......#
        #.......#
        #@......#
        #########
        """;

    private static readonly Key[] Keys = [Key.A, Key.D, Key.Space, Key.K, Key.LeftCtrl, Key.S];

    [Theory]
    [InlineData("is: lift, at: [4.5, 1]")]
    [InlineData("is: lift, at: [6.5, 1.5]")]
    [InlineData("is: ferry, at: [4.5, 2], children: { end: { at: [9, 0] } }")]
    [InlineData("is: ferry, at: [-1, 5.8], children: { end: { at: [10, 0] } }")]
    [InlineData("is: factory-ferry, at: [4.5, 3], children: { end: { at: [-5, -4] } }")]
    [InlineData("is: factory-ferry, at: [4.5, 3], children: { end: { at: [4, 6] } }")]
    [InlineData("is: tram, at: [3, 3.5]")]
    [InlineData("is: crusher-idol, at: [2, 1]")]
    [InlineData("is: crusher-skull, at: [6.5, 1]")]
    [InlineData("is: crusher-scarab, at: [4.5, 1]")]
    [InlineData("is: crusher-press, at: [7, 1]")]
    [InlineData("is: crusher-stamp, at: [2.5, 1]")]
    [InlineData("is: crusher-scarab, at: [8, 2], angle: 90")]
    public void The_hero_is_never_pressed_into_a_wall_a_floor_or_a_roof(string thing)
    {
        // The fixed seed makes a failure repeatable. One sequence serves all the runs, so an added
        // or dropped draw changes every later one.
        var chance = new RandomSource(5);
        for (var run = 0; run < 36; run++)
        {
            var game = TestGame.OnGrid(Cell, $"thing: {{ {thing} }}");
            var mover = game.Entity(thing.Contains("crusher") ? "block" : "deck").Get<Collider>();
            // These give 12 combinations, each met three times in 36 runs. Run 7, for example,
            // starts low, can be hurt and has style 1, which crouches throughout; style 0 does
            // nothing and style 2 presses keys at random.
            var (onTop, invulnerable, style) = (run % 2 == 0, run / 2 % 2 == 0, run / 4 % 3);
            game.Wait(chance.Next() * 2);
            // The hero's box is 1.7 high, so a centre at 1.87 puts its lower edge at 1.02, just
            // above the floor.
            var start = new Vector2(
                mover.Position.X + (chance.Next() - 0.5f) * 3.4f,
                onTop ? mover.Bounds.Max.Y + 0.9f : 1.87f
            );
            // A start that would already be in the ground is dropped, and the hero stays where the
            // grid put it.
            if (!Touches(game, Rect.Around(start, new Vector2(0.8f, 1.7f))))
                game.Hero.Position = start;
            if (style == 1)
                game.Input.Keyboard.Press(Key.LeftCtrl);

            for (var tick = 0; tick < 5 * Clock.TicksPerSecond; tick++)
            {
                // Hearts and layers are set again before every tick, so that neither death nor a
                // change made during play alters the run.
                Health.health = 3;
                if (invulnerable)
                    game.Run.Layers.SetMeetingHero(false, Layers.Harmful);
                if (style == 2 && chance.Next() < 0.08f)
                    Toggle(game, chance);
                game.Tick();

                // Standing up beside the corner of a roof may graze it, with or without a mover.
                var depth = style == 2 ? 0.1f : 0.01f;
                // Whichever of the standing and crouching shapes is in use is shrunk by the depth,
                // so that mere contact with a surface does not count.
                var body = (game.Hero.stand.Enabled ? game.Hero.stand : game.Hero.crouchposition).Bounds;
                Assert.False(Touches(game, body.Grown(-depth)), $"Run {run}, tick {tick}: at {game.Feet}.");
            }
        }
    }

    /// <summary>
    /// Beyond the thin walls there may be no ground to overlap, so a centre outside the room counts
    /// as a touch too.
    /// </summary>
    private static bool Touches(TestGame game, Rect box) =>
        !game.Scene.Get<Room>().Bounds.Contains(box.Center)
        || game.Scene.Physics.OverlapsBox(box, LayerMask.Of(Layers.Ground));

    /// <summary>
    /// The key to release is drawn without regard to what is held, so several keys can be down at
    /// once and some releases change nothing.
    /// </summary>
    private static void Toggle(TestGame game, RandomSource chance)
    {
        if (chance.Next() < 0.5f)
            game.Input.Keyboard.Press(chance.Pick(Keys));
        else
            game.Input.Keyboard.Release(chance.Pick(Keys));
    }
}
