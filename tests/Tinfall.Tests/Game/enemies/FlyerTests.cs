/*
 * Tests flying enemies in a closed hall: chasers that wait for the hero, bouncers that cross the
 * hall, waypoint flyers that patrol and shoot, and a blood flyer that can be frozen. Each test
 * writes its flyer as a room entry, lets time pass or moves the hero, and compares positions,
 * velocities or visible parts. Chaser supplies the entry that the two chaser tests share, with a
 * range of 6 and a speed of 4.
 */
namespace Tinfall.Tests;

public sealed class FlyerTests
{
    private const string Hall = """
        ######################
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #...@................#
        ######################
        """;

    [Theory]
    [InlineData("FlyEnemy", -31.4f, 2.7f)]
    [InlineData("SpokeEnemy6", 318.31f, -144.08f)]
    [InlineData("FlySplit", null, null)]
    public void A_chaser_waits_for_the_hero_and_a_marker_sends_it_home_if_it_has_one(
        string member,
        float? x,
        float? y
    )
    {
        var game = TestGame.OnGrid(Hall, Chaser(member, x: 16) + "stop: { is: chaser-stop, at: [13, 1] }");
        var flyer = game.Entity("flyer");
        game.Wait(1);
        Assert.Equal(new Vector2(16, 4), flyer.Position);

        // The hero goes from about 4.5 to 11, which brings the flyer at 16 within its range of 6.
        // Its way to the hero leads past the marker at 13.
        game.Hero.Position += new Vector2(6.5f, 0);
        game.Wait(2.5f);

        // The homes lie far outside the hall, too far to be flown to in 2.5 s. A row without one
        // expects the flyer to ignore the marker and end on the hero.
        var expected = x is null ? game.Hero.Position : new Vector2(x.Value, y!.Value);
        Assert.InRange(Vector2.Distance(expected, flyer.Position), 0, 0.01f);
    }

    [Fact]
    public void The_droid_rests_after_touching_the_hero_until_it_is_hit()
    {
        var game = TestGame.OnGrid(Hall, Chaser("flyDroidMove", x: 8));
        var droid = game.Scene.Get<HomeChaser>();
        game.Wait(2);
        var resting = droid.Position;

        // The hero is now 4 away, still within the range of 6, so it is the rest and not the
        // distance that keeps the droid still.
        game.Hero.Position += new Vector2(4, 0);
        game.Wait(1);
        Assert.Equal(resting, droid.Position);

        droid.TakeDamage(1);
        game.Wait(0.5f);
        // Half a second at speed 4 is 2 units, so it must set off at once when hit.
        Assert.Equal(2, Vector2.Distance(resting, droid.Position), 0.1f);
    }

    [Theory]
    [InlineData("flyMilkMove", true)]
    [InlineData("FlyNewEnemy", false)]
    public void A_bouncer_visits_every_side_of_its_hall_and_never_leaves(string member, bool shoots)
    {
        var game = TestGame.OnGrid(
            Hall,
            $$"""
            flyer:
              at: [10, 4]
              Body: { kinematic: true }
              {{member}}:
                { speedEnemy: 6, rightCheck: nose, topCheck: top, groundCheck: belly, rightCheckSize: [0.2, 0.4],
                  topCheckSize: [0.4, 0.2], groundCheckSize: [0.4, 0.2], groundLayer: Ground, timeshoot: 2,
                  buletsBig: dread-shot }
              children: { nose: { at: [0.5, 0] }, top: { at: [0, 0.5] }, belly: { at: [0, -0.5] } }
            """
        );
        var flyer = game.Entity("flyer");
        // Starts as an empty box at the flyer's position and grows with every tick, so its corners
        // end up as the furthest points reached.
        var covered = Rect.Around(flyer.Position, Vector2.Zero);

        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            covered = covered.Union(Rect.Around(flyer.Position, Vector2.Zero));
        }

        // The open space runs from 1 to 21 and from 1 to 7. A probe sits 0.5 from the centre and
        // reaches 0.1 further, so the centre turns 0.6 from a wall: at 1.6 and 20.4, and at 1.6
        // and 6.4. Testing the corners proves both that it gets there and that it goes no further.
        Assert.InRange(Vector2.Distance(covered.Min, new(1.6f, 1.6f)), 0, 0.15f);
        Assert.InRange(Vector2.Distance(covered.Max, new(20.4f, 6.4f)), 0, 0.15f);
        Assert.Equal(shoots, game.Spawned("dread-shot") > 3);
    }

    [Theory]
    [InlineData("chopterDroidAi")]
    [InlineData("nightAirPatrol")]
    public void A_waypoint_flyer_patrols_then_closes_in_and_shoots_once_a_second(string member)
    {
        var game = TestGame.OnGrid(
            Hall,
            $$"""
            flyer:
              at: [15, 5]
              {{member}}: { patrolPoints: [there, back], bulletPrefab: cave-shot, firePoint: self }
              children: { there: { at: [4, 0] }, back: { at: [-1, 0] } }
            """
        );
        var flyer = game.Entity("flyer");
        // The points are offsets from the start at 15, so they lie at 19 and 14. Passing 18.7 and
        // then 14.3 shows a turn at the first point and a return to the second.
        game.WaitUntil(() => flyer.Position.X > 18.7f);
        game.WaitUntil(() => flyer.Position.X < 14.3f);

        game.Hero.Position += new Vector2(7, 0);
        game.WaitUntil(() => game.Spawned("cave-shot") == 1);

        var aim = game.Hero.Position - flyer.Position;
        // It fires from 3 units away, and the shot's velocity must be 5 units a second straight at
        // the hero.
        Assert.Equal(3, aim.Length(), 0.05f);
        Assert.InRange(
            Vector2.Distance(aim.Unit() * 5, game.Entity("cave-shot").Get<Body>().Velocity),
            0,
            0.05f
        );
        Assert.Equal(1, game.WaitUntil(() => game.Spawned("cave-shot") == 2), 0.02f);
    }

    [Fact]
    public void The_freeze_shot_ices_a_blood_flyer_for_three_seconds()
    {
        var game = TestGame.OnGrid(
            Hall,
            """
            flyer:
              at: [10, 4]
              bloodfly2: { freez: ice, freezenemy: wings }
              children:
                ice: { active: false }
                wings: { tag: freez2, layer: Enemy, CircleCollider: { radius: 1, trigger: true } }
            """
        );

        // Spawned right on the flyer, so the hit comes within the 0.1 s allowed and hardly shifts
        // the three seconds timed below.
        game.Scene.Spawn(TestGame.Content.Templates["shot-freeze"], new Vector2(10, 4));
        game.WaitUntil(() => game.Shows("ice") && !game.Shows("wings"), atMostSeconds: 0.1f);

        Assert.Equal(3, game.WaitUntil(() => game.Shows("wings") && !game.Shows("ice")), 0.03f);
    }

    /// <summary>
    /// The blank last line ends the text with a line break, so that another entry can be appended
    /// to it.
    /// </summary>
    private static string Chaser(string member, int x) =>
        $$"""
            flyer:
              at: [{{x}}, 4]
              layer: Enemy
              CircleCollider: { radius: 0.5, trigger: true }
              {{member}}: { playerRange: 6, Speed: 4, playerLayer: Player }

            """;
}
