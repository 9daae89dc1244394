/*
 * Tests the enemies of the green and cold areas: what a touch or a shot costs, how freezing turns
 * flyers into footing, and how some of them hang or wake. Most tests place one template in a flat
 * hall through Meet, while two use the ready-made rooms enemies-green and enemies-cold. Hearts are
 * read from the static Health.health, where 3 means unhurt. The tests of icing depend on exact
 * timing, so the waits inside the helpers Shoot and Hop count towards it.
 */
namespace Tinfall.Tests;

public sealed class GreenAndColdEnemyTests
{
    private const string Hall = """
        ########################
        #......................#
        #......................#
        #......................#
        #......................#
        #......................#
        #......................#
        #....@.................#
        ########################
        """;

    [Theory]
    [InlineData("tree-shooter")]
    [InlineData("eye-bat")]
    [InlineData("glip")]
    [InlineData("FlyGliz")]
    [InlineData("Spider")]
    [InlineData("greenBird")]
    [InlineData("glizly")]
    [InlineData("puffcap")]
    [InlineData("rime-moth")]
    [InlineData("SnowEnemy")]
    [InlineData("snowman")]
    [InlineData("blood-flyer")]
    [InlineData("flayball")]
    [InlineData("frost-burr")]
    [InlineData("DroidFlex")]
    public void A_touch_costs_one_heart(string template)
    {
        var game = Meet(template, 21);

        // The part that hurts need not be the root, so the hero is put on the first part in the
        // tree that has an EnemyHurt.
        game.Hero.Entity.Position = game.Entity("foe")
            .Tree()
            .First(part => part.Find<EnemyHurt>() is not null)
            .Position;
        game.Wait(0.5f);

        Assert.Equal(2, Health.health);
    }

    [Theory]
    [InlineData("tree-shooter", 12, 1, false, 2)]
    [InlineData("tree-shooter", 12, 1, true, 3)]
    [InlineData("glip", 12, 3, false, 2)]
    [InlineData("greenBird", 9, 4, false, 2)]
    [InlineData("SnowEnemy", 14, 1, false, 2)]
    [InlineData("SnowEnemy", 14, 1, true, 3)]
    [InlineData("snowman", 12, 1, true, 2)]
    [InlineData("flayball", 12, 4, false, 2)]
    [InlineData("DroidFlex", 5.5f, 6, false, 2)]
    public void Shots_hit_from_afar_unless_ducked(string template, float x, int y, bool ducks, int hearts)
    {
        var game = TestGame.OnGrid(Hall);
        // Ducking starts before the enemy is there, so even its first shot meets a hero who is
        // already down.
        if (ducks)
            game.Input.Keyboard.Press(Key.LeftCtrl);
        game.Wait(0.3f);
        var enemy = TestGame.Content.Templates[template];
        game.Scene.Spawn(enemy, new Vector2(x, y) + enemy.Position);

        game.Wait(3);

        // Ducking saves the heart from tree-shooter and SnowEnemy, but the snowman's row expects a
        // hit all the same.
        Assert.Equal(hearts, Health.health);
    }

    [Theory]
    [InlineData("blood-flyer")]
    [InlineData("blood-flyer-2")]
    [InlineData("blood-flyer-3")]
    public void A_frozen_blood_flyer_is_a_safe_step_for_three_seconds(string template)
    {
        var game = Meet(template, 12, y: 3);
        var flyer = game.Entity("foe");
        Shoot(game, "freeze", flyer);

        // The hero drops onto the flyer from 2 units above, and has to be carried by it without
        // losing a heart.
        game.Hero.Entity.Position = flyer.Position + new Vector2(0, 2);
        // Shoot has already used 0.2 s, so this check falls at 2.9 s, just before the thaw. The
        // next wait takes it to 3.1 s, just after.
        game.Wait(2.7f);
        Assert.True(game.Feet.Y > flyer.Position.Y);
        Assert.Equal(3, Health.health);

        game.Wait(0.2f);
        Assert.True(game.Shows("live"));
        game.WaitUntil(() => game.Feet.Y < flyer.Position.Y, atMostSeconds: 2);
    }

    [Theory]
    [InlineData("rime-moth", 1.6f)]
    [InlineData("rime-moth-late", 3.9f)]
    public void A_rime_moth_ices_itself_over_on_its_beat(string template, float first)
    {
        var game = Meet(template, 12, y: 3);
        game.Wait(first - 0.8f); // Half a second has gone already.
        // Looks 0.3 s before and 0.3 s after each icing. With a first icing at 1.6 that is 1.3 and
        // 1.9, and the round of 0.6 and 4 s repeats every 4.6 s, which is the beat under test.
        for (var beat = 0; beat < 3; beat++)
        {
            Assert.False(game.Shows("frozen"));
            game.Wait(0.6f);
            Assert.True(game.Shows("frozen"));
            game.Wait(4);
        }
    }

    [Fact]
    public void Rime_moths_of_any_number_keep_their_own_beats()
    {
        var game = TestGame.OnGrid(
            Hall,
            """
            early: { is: rime-moth, member: flyswipmove7, at: [8, 3] }
            late: { is: rime-moth-late, member: flyswipmove12, at: [14, 3] }
            """
        );
        // Both moths have a part called frozen, so the question goes to the moth's own tree and
        // not to the whole scene.
        bool Iced(string moth) => game.Entity(moth).Tree().Single(part => part.Name == "frozen").Active;

        // With the half second already gone, the looks fall at 2.5 and 5 s. The early moth ices at
        // 1.6 and again at 6.2, the late one at 3.9, so just one of them is iced at each look.
        game.Wait(2);
        Assert.True(Iced("early"));
        Assert.False(Iced("late"));
        game.Wait(2.5f);
        Assert.False(Iced("early"));
        Assert.True(Iced("late"));
    }

    // The hero hops to each moth as soon as it ices over, and must land before the one it leaves thaws.
    [Fact]
    public void The_cold_workshops_row_of_rime_moths_carries_the_hero_over_its_pit()
    {
        var game = TestGame.In("enemies-cold");
        var moths = Enumerable.Range(1, 7).Select(number => game.Entity($"moth-{number}")).ToList();
        bool Iced(Entity moth) => moth.Tree().Single(part => part.Name == "frozen").Active;
        // Three units short of the first moth is the near ledge. The short wait lets the hero
        // settle before the ledge's height is read.
        game.Hero.Position = moths[0].Position + new Vector2(-3, 0.5f);
        game.Wait(0.3f);
        var ledge = game.Feet.Y;

        var from = game.Feet.X;
        foreach (var moth in moths)
        {
            game.WaitUntil(() => Iced(moth));
            Hop(game, moth.Position.X - from);
            Assert.True(game.Feet.Y > moth.Position.Y, $"The hero fell by {moth.Name}.");
            Assert.Equal(moth.Position.X, game.Feet.X, 0.5f);
            // The next hop is measured from where the hero really landed, so that small misses
            // don't add up along the row.
            from = game.Feet.X;
        }
        // No moth is left to aim at, so a fixed 3 units must reach the far ledge, which is as high
        // as the first.
        Hop(game, 3);

        Assert.Equal(ledge, game.Feet.Y, 0.1f);
        Assert.Equal(3, Health.health);
    }

    [Theory]
    [InlineData("glizly")]
    [InlineData("glizly-leftward")]
    [InlineData("glizly-nest")]
    public void A_glizly_hangs_head_down_under_its_block(string template)
    {
        var game = Meet(template, 15, y: 6);
        // The crawler may come on some time after the template is placed, so the test waits for
        // one before it gives it 2.7 s to get under the block.
        game.WaitUntil(() => game.Scene.All<WaypointCrawler>().Any(), atMostSeconds: 4.2f);
        game.Wait(2.7f);

        var crawler = game.Entity("crawler");
        Assert.Equal(4, crawler.Position.Y, 0.1f);
        Assert.True(crawler.Tree().Single(part => part.Name == "head").Position.Y < 4);
    }

    [Fact]
    public void A_sleeper_wakes_its_enemy_when_the_hero_comes()
    {
        var game = TestGame.In("enemies-green");
        game.Wait(0.5f);
        Assert.False(game.Shows("sleepy"));

        // Four units to the left of the marker is near enough to wake the enemy, whose part stayed
        // hidden while the hero was at the room's start.
        game.Hero.Position = game.Entity("marker").Position + new Vector2(-4, 0);
        game.WaitUntil(() => game.Shows("sleepy"), atMostSeconds: 3);
    }

    private static TestGame Meet(string template, int x, int y = 1) =>
        TestGame.OnGrid(Hall, $"foe: {{ is: {template}, at: [{x}, {y}] }}");

    /// <summary>Jumps, runs right for as long as it takes to cover the distance, and lands.</summary>
    private static void Hop(TestGame game, float distance)
    {
        game.Input.Keyboard.Press(Key.Space);
        // The hero runs 7 units a second, so a hop of 3 holds the key for about 0.43 s. Jump is
        // held as long, and let go so that the next hop is a new press.
        game.Hold(Key.D, seconds: distance / 7);
        game.Input.Keyboard.Release(Key.Space);
        game.WaitUntil(() => game.Hero.grounded, atMostSeconds: 2);
        game.Wait(0.1f);
    }

    private static void Shoot(TestGame game, string gun, Entity target)
    {
        var shot = game.Scene.Spawn(TestGame.Content.Templates[$"shot-{gun}"], target.Position);
        // Shots without a GreenBullets are left to move by themselves.
        shot.Find<GreenBullets>()?.SetMoveDirection(Vector2.UnitX);
        game.Wait(0.2f);
    }
}
