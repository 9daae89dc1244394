/*
 * Tests the bunker's enemies and fixed guns: what they cost a hero who stands still, whom they
 * warn, and how two of them can be beaten without harm. Facing builds the common hall with one foe
 * in it and, if any are named, the guns the hero holds. The fights are played through the keyboard
 * tick by tick, reacting to the Charge of the foe's WindUp or to its distance.
 */
namespace Tinfall.Tests;

public sealed class BunkerEnemyTests
{
    /// <summary>A hall within the limits of the first dread flyer, with the hero at 10.5.</summary>
    private static TestGame Facing(string template, string at, params Gun[] guns) =>
        (guns.Length > 0 ? TestGame.Holding(guns) : new TestGame()).EnterRoom(
            $$"""
            area: green
            origin: [-800, 0]
            grid: |
              ######################
              #....................#
              #....................#
              #....................#
              #....................#
              #.........@..........#
              ######################
            things:
              foe: { is: {{template}}, at: {{at}} }
            """
        );

    /// <summary>
    /// Each place is chosen so that the foe can hit a hero who never leaves 10.5.
    /// </summary>
    [Theory]
    [InlineData("boxdroid", "[16, 1]")]
    [InlineData("bxdroid", "[5, 1]")]
    [InlineData("chopter", "[16, 4]")]
    [InlineData("choperdroid", "[18, 4]")]
    [InlineData("dreadnoid", "[16, 5]")]
    [InlineData("flydroid", "[16, 4]")]
    [InlineData("rail-laser", "[3, 1]")]
    [InlineData("gun-nest-left", "[18, 1]")]
    [InlineData("laser-dropper", "[10.5, 5]")]
    [InlineData("sentry", "[15, 5]")]
    [InlineData("reactor", "[17, 1]")]
    [InlineData("flak-wheel-12", "[10.5, 0]")]
    [InlineData("laser-gate", "[10.5, 5]")]
    public void A_hero_who_stands_still_loses_one_heart_and_is_then_safe_for_a_while(
        string template,
        string at
    )
    {
        var game = Facing(template, at);
        // The first loss may come at any time; what counts is that the following second brings no
        // second one, though the foe is still there.
        game.WaitUntil(() => Health.health < 3);
        game.Wait(1);
        Assert.Equal(2, Health.health);
    }

    [Theory]
    [InlineData("bombard")]
    [InlineData("pulse-dish")]
    [InlineData("pillbox")]
    [InlineData("war-head")]
    public void The_blunt_guns_throw_the_hero_back_unhurt_from_either_side(string template)
    {
        // The plain gun stands on the left and pushes right, its "-left" twin the reverse.
        // Multiplying by the side makes both count as positive: a move from 10.5 to 9.9 gives -0.6
        // * -1 = 0.6, which passes 0.5.
        foreach (var (twin, at, side) in new[] { ("", "[4, 1]", 1), ("-left", "[17, 1]", -1) })
        {
            var game = Facing(template + twin, at);
            var start = game.Feet.X;
            game.WaitUntil(() => (game.Feet.X - start) * side > 0.5f, atMostSeconds: 2);
            Assert.Equal(3, Health.health);
        }
    }

    [Theory]
    [InlineData("bombard", 2, true)]
    [InlineData("bombard", 24, false)]
    [InlineData("rail-laser-left", 32, true)]
    [InlineData("rail-laser-left", 12, false)]
    public void A_cannon_warns_a_hero_who_comes_near_ahead_of_it_but_not_behind_it(
        string template,
        float x,
        bool warns
    )
    {
        // The hero stands at 17.5. The bombard at 2 has it 15.5 ahead and warns, while the one at
        // 24 has it only 6.5 away but behind. The silent cases are the nearer ones, so facing and
        // not distance must decide.
        var game = TestGame.OnGrid(
            """
            ####################################
            #..................................#
            #..................................#
            #................@.................#
            ####################################
            """,
            $"foe: {{ is: {template}, at: [{x}, 1] }}"
        );
        var warning = game.Scene.All<WindUp>().Single();
        var glowed = false;
        // The tick stands in the loop header, so the charge is read once before the first tick and
        // then after each.
        for (var tick = 0; tick < 2 * Clock.TicksPerSecond; tick++, game.Tick())
            glowed |= warning.Charge > 0;
        Assert.Equal(warns, glowed);
        Assert.Equal(3, Health.health);
    }

    // The blue gun fires once in 1.2 s, so these fights are won by timing, not by holding the trigger.
    [Fact]
    public void A_hero_who_hops_at_each_warning_and_fires_on_the_way_up_downs_the_gunship_unhurt()
    {
        var game = Facing("choperdroid", "[17, 3]", Gun.Blue);
        var foe = game.Entity("foe");
        var (health, warning) = (foe.Get<EnemyHealth>(), game.Scene.All<WindUp>().Single());
        // The flag is true from the start of a hop until its shot is fired, so one warning cannot
        // start a second hop.
        var (keys, jumping) = (game.Input.Keyboard, false);
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond && !health.IsDead; tick++)
        {
            // The hop waits until the charge has passed one half and the hero is on the ground,
            // where a jump can begin.
            if (!jumping && warning.Charge > 0.5f && game.Hero.grounded)
            {
                keys.Press(Key.Space);
                jumping = true;
            }
            else if (jumping && game.Hero.Position.Y + 0.1f >= foe.Position.Y)
            {
                // The shot goes off when the hero has risen to within 0.1 of the gunship's height,
                // 2.9 for a foe at 3. The jump key is let go first, and the fire key is held for
                // two ticks so that the press is noticed.
                keys.Release(Key.Space);
                keys.Press(Key.L);
                game.Tick(2);
                keys.Release(Key.L);
                jumping = false;
            }
            game.Tick();
        }
        Assert.True(health.IsDead);
        Assert.Equal(3, Health.health);
    }

    [Fact]
    public void A_hero_who_opens_fire_as_the_rammer_comes_within_reach_downs_it_unhurt()
    {
        var game = Facing("flydroid", "[18.5, 2]", Gun.Blue);
        var foe = game.Entity("foe");
        // The rammer starts about 8 units away, so the hero holds fire until it has come more than
        // a unit closer.
        game.WaitUntil(() => Vector2.Distance(foe.Position, game.Hero.Position) < 6.8f);
        game.Input.Keyboard.Press(Key.L);
        game.WaitUntil(() => foe.Get<EnemyHealth>().IsDead, atMostSeconds: 4);
        Assert.Equal(3, Health.health);
    }

    [Fact]
    public void The_workshop_does_not_fill_up_with_shots()
    {
        var game = TestGame.In("enemies-bunker");
        // The count is taken before the first tick. After ten minutes of game time it may be
        // higher by two at most, which leaves room for shots in flight but not for any that pile
        // up.
        var before = game.Scene.Roots.Count;
        game.Wait(600);
        Assert.InRange(game.Scene.Roots.Count, 0, before + 2);
    }
}
