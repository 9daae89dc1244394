/*
 * Puts the hero on ferries, trams and lifts and checks that it is carried without slipping, can
 * run and jump on them, and that the movers stop, sound and turn as set. The tests fed by Movers
 * start with Aboard, which gives back the game and its "deck" entity, and they measure the hero's
 * feet relative to that deck so that its motion drops out. The later tests build their own grids
 * for lifts, trams and platforms that can be passed from above.
 */
namespace Tinfall.Tests;

/// <summary>The hero on every mover: it keeps its place, and the movers keep to their ways.</summary>
public class RideTests
{
    /// <summary>
    /// There is no ground here, so a hero that leaves the deck has nothing else to stand on.
    /// </summary>
    private const string Air = "..@..\n.....";

    /// <summary>
    /// A lift stays at its top, so the top is set 60 up to keep this one moving.
    /// </summary>
    public static TheoryData<string> Movers =>
        [
            "is: ferry",
            "is: factory-ferry",
            "is: factory-ferry, children: { end: { at: [0, -7] } }",
            "is: factory-ferry, children: { end: { at: [-5, 5] } }",
            "is: tram",
            "is: lift, children: { top: { at: [0, 60] } }",
        ];

    [Theory]
    [MemberData(nameof(Movers))]
    public void Standing_crouching_or_held_the_hero_keeps_its_place(string mover)
    {
        var (game, deck) = Aboard(mover);
        var (seat, start) = (game.Feet - deck.Position, deck.Position);
        var furthest = 0f;
        for (var tick = 0; tick < 1500; tick++)
        {
            // The hero crouches for 100 ticks out of every 200: from 50 to 150, from 250 to 350
            // and so on.
            if (tick % 200 == 50)
                game.Input.Keyboard.Press(Key.LeftCtrl);
            if (tick % 200 == 150)
                game.Input.Keyboard.Release(Key.LeftCtrl);
            // From tick 1200 to 1300 the hero's component is off, as when an item holds it, and
            // the deck must still carry it.
            game.Hero.Enabled = tick is < 1200 or > 1300;
            game.Tick();
            Assert.True(Vector2.Distance(seat, game.Feet - deck.Position) < 0.005f, $"Slipped at {tick}.");
            Assert.True(game.Hero.grounded);
            furthest = Math.Max(furthest, Vector2.Distance(start, deck.Position));
        }
        // A mover that stood still would pass every check above, so it must have gone some way.
        Assert.True(furthest > 2);
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void Running_on_a_deck_is_as_even_as_on_the_ground(string mover)
    {
        var (game, deck) = Aboard(mover);
        for (var run = 0; run < 50; run++)
        {
            // Each run heads for the middle of the deck, which keeps the hero from running off its
            // edge.
            var (key, way) = game.Feet.X > deck.Position.X ? (Key.A, -1) : (Key.D, 1);
            game.Input.Keyboard.Press(key);
            // The first two ticks are left out of the measurement, which asks for full speed from
            // the first step.
            game.Tick(2);
            for (var tick = 0; tick < 18; tick++)
            {
                var before = game.Feet - deck.Position;
                game.Tick();
                var step = game.Feet - deck.Position - before;
                Assert.Equal(way * game.Hero.basespeed * Clock.TickSeconds, step.X, 0.002);
                Assert.Equal(0, step.Y, 0.002);
            }
            game.Input.Keyboard.Release(key);
            game.Tick(3);
        }
    }

    [Theory]
    [MemberData(nameof(Movers))]
    public void A_jump_steered_over_the_deck_always_lands_on_it(string mover)
    {
        var (game, deck) = Aboard(mover);
        for (var jump = 0; jump < 14; jump++)
        {
            // The key is held for 0.05, 0.15, 0.25 and 0.35 s in turn, for low and high jumps.
            game.Hold(Key.Space, 0.05f + jump % 4 * 0.1f);
            Assert.True(game.Feet.Y - deck.Position.Y > 0.3f);
            game.WaitUntil(
                () =>
                {
                    // The steering is decided anew at every look, because the deck moves on under
                    // the hero. Within 0.3 of its middle no key is held.
                    game.Input.Keyboard.Release(Key.A);
                    game.Input.Keyboard.Release(Key.D);
                    if (Math.Abs(game.Feet.X - deck.Position.X) > 0.3f)
                        game.Input.Keyboard.Press(game.Feet.X > deck.Position.X ? Key.A : Key.D);
                    return game.Hero.grounded && game.Hero.rb.Velocity.Y == 0;
                },
                atMostSeconds: 2
            );
            game.Wait(0.1f);
            Assert.Equal(deck.Position.Y, game.Feet.Y, 0.01);
        }
    }

    [Fact]
    public void A_lift_waits_while_the_hero_is_off_it_and_stays_at_the_top()
    {
        // The lift fills a gap three cells wide, and its deck is level with the ground at y 2, so
        // the hero can walk onto it and off it.
        var game = TestGame.OnGrid(".@........\n####...###\n##########", "lift: { is: lift, at: [5.5, 2] }");
        var (deck, winch) = (game.Entity("deck"), game.Entity("cabin").Get<SoundSource>());
        Assert.Equal(2, deck.Position.Y);
        game.Hold(Key.D, 0.6f);
        game.Wait(0.5f);
        Assert.True(winch.IsPlaying);

        // This second run takes the hero off the rising deck, which must then halt between its
        // start at 2 and its top at 10.
        game.Hold(Key.D, 0.4f);
        var halted = deck.Position.Y;
        game.Wait(1);
        Assert.InRange(halted, 3, 7);
        Assert.Equal((halted, false), (deck.Position.Y, winch.IsPlaying));

        game.Hero.Position = deck.Position + Vector2.UnitY;
        game.Wait(4);
        Assert.Equal(10, game.Feet.Y, 0.02);
        Assert.False(winch.IsPlaying);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 3)]
    public void A_tram_sounds_once_at_each_chosen_stop_and_goes_round_or_rests(bool loop, int sounds)
    {
        // C# writes a bool as "True" or "False", so the whole line is put into lower case for the
        // scene text.
        var game = TestGame.With(
            $"tram: {{ is: tram, children: {{ deck: {{ pathmove: {{ loop: {loop} }} }} }} }}".ToLowerInvariant()
        );
        game.Wait(16);
        Assert.Equal(sounds, game.Heard.Count(clip => clip == "tram-points"));
        // Without the loop the deck rests at (0, 4) after its third sound; with it the deck must
        // be elsewhere at this moment.
        Assert.Equal(!loop, game.Entity("deck").Position == new Vector2(0, 4));
    }

    [Fact]
    public void The_hero_can_drop_through_the_platform_on_which_it_starts()
    {
        var game = TestGame.OnGrid(".@.\n===\n...\n...\n###");
        game.Hold(Key.S, 1);
        Assert.Equal(1, game.Feet.Y, 0.02);
    }

    [Fact]
    public void A_sinking_deck_leaves_the_hero_on_a_platform_and_takes_it_up_again()
    {
        // The platform's top is at y 4. The deck sinks from 6 to 1 and passes it on the way down,
        // which leaves the hero there, and again on the way up, which lifts it.
        var game = TestGame.OnGrid(
            "..@..\n.....\n.....\n=====\n.....\n.....\n.....",
            "mover: { is: factory-ferry, at: [2.5, 6], children: { end: { at: [0, -5] } } }"
        );
        game.Wait(0.8f);
        Assert.Equal(4, game.Feet.Y, 0.02);
        Assert.InRange(game.HighestIn(2), 5.7, 6);
    }

    private static (TestGame Game, Entity Deck) Aboard(string mover)
    {
        var game = TestGame.OnGrid(Air, $"mover: {{ at: [2.5, 1], {mover} }}");
        // The hero gets half a second to settle, so the tests begin with a deck that may already
        // be on its way.
        game.Wait(0.5f);
        return (game, game.Entity("deck"));
    }
}
