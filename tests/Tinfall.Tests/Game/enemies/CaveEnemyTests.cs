/*
 * Tests the cave's enemies on a flat floor with the hero at 4.5, and the walkers and the crawler
 * in the "enemies-cave" room. Facing spawns one kind at a given x under the name "foe". The shot
 * test plays a whole exchange in order, from approach through wind-up and flight to dodge, and the
 * workshop test samples positions over a minute.
 */
namespace Tinfall.Tests;

public sealed class CaveEnemyTests
{
    private const string Floor = """
        #....................#
        #....................#
        #....................#
        #....................#
        #....................#
        #...@................#
        ######################
        """;

    [Theory]
    [InlineData("rock-man")]
    [InlineData("buffalo")]
    [InlineData("wall-crawler")]
    [InlineData("cave-worm")]
    [InlineData("BallCave")]
    [InlineData("Spokecreap")]
    public void Each_kind_hurts_by_touch(string kind)
    {
        var touched = Facing(kind, x: 4.7f);
        touched.Wait(0.1f);
        Assert.Equal(2, Health.health);
    }

    [Theory]
    [InlineData("rock-man", "cinder", "heave", null, 2)]
    [InlineData("rock-man", "cinder", "heave", Key.LeftCtrl, 3)]
    [InlineData("buffalo", "burr", "paw", null, 2)]
    [InlineData("buffalo", "burr", "paw", Key.Space, 3)]
    public void A_shot_is_announced_and_can_be_dodged(
        string kind,
        string shot,
        string windUp,
        Key? dodge,
        int hearts
    )
    {
        var game = Facing(kind, x: 16);
        var foe = game.Entity("foe");
        game.Input.Keyboard.Press(Key.D);
        // The walk ends at 7.5 units, or earlier if the foe has already fired, since the hero must
        // not run into the shot.
        game.WaitUntil(() => foe.Position.X - game.Feet.X < 7.5f || game.Spawned(shot) > 0);
        game.Input.Keyboard.Release(Key.D);
        // The warning can only be timed if no shot is out yet. It must then last between 0.5 and 1
        // s, counted from the first sight of the wind-up state.
        if (game.Spawned(shot) == 0)
        {
            game.WaitUntil(() => foe.Get<Animator>().State == windUp);
            Assert.InRange(game.WaitUntil(() => game.Spawned(shot) > 0), 0.5f, 1);
        }

        var flying = game.Scene.Roots.First(root => root.Name == shot);
        // The dodge starts when the shot is 2.5 units away and is held while it passes. A null key
        // means standing still, which costs one heart.
        game.WaitUntil(() => flying.Position.X - game.Feet.X < 2.5f);
        if (dodge is { } key)
            game.Input.Keyboard.Press(key);
        game.Wait(0.8f);

        Assert.Equal(hearts, Health.health);
    }

    [Fact]
    public void In_the_workshop_the_crawler_keeps_circling_its_block_and_the_walkers_keep_to_their_bays()
    {
        var game = TestGame.In("enemies-cave");
        var crawler = game.Scene.Get<roboflex>();
        // The block is 4 by 2 cells, located relative to "spoke", so it moves along if the
        // workshop is rearranged around that entity.
        var block = Rect.Around(game.Entity("spoke").Position + new Vector2(-13.34f, 2.695f), new(4, 2));
        var (worm, ball) = (game.Scene.Get<FlipPatrol>(), game.Scene.Get<EdgePatrol>());
        HashSet<float> headings = [];

        // 240 looks at 0.25 s apart make one minute.
        for (var look = 0; look < 240; look++)
        {
            game.Wait(0.25f);
            headings.Add(crawler.Entity.LocalAngle);
            Assert.True(block.Grown(0.6f).Contains(crawler.Position));
            Assert.InRange(worm.Position.X, 109, 118);
            Assert.InRange(ball.Position.X, 97, 107);
        }

        // Exactly four angles, one for each side, show that it went all the way round and that its
        // turns add up without drift.
        Assert.Equal(4, headings.Count);
    }

    private static TestGame Facing(string kind, float x)
    {
        var game = TestGame.Holding(Gun.Blue).EnterGrid(Floor);
        var foe = game.Scene.Spawn(TestGame.Content.Templates[kind]);
        foe.Name = "foe";
        // The spawn point is added to the template's own position. A kind with HomeChaser is
        // placed one unit higher than the rest.
        foe.Position += new Vector2(x, foe.Find<HomeChaser>() is null ? 1 : 2);
        return game;
    }
}
