/*
 * Tests the enemies of the poison forest: the cost of a touch, the warning before a shot, and
 * whether the milk fly can be beaten and stays in its bay. The rooms and the scripted fight come
 * from Foes, and the last test runs in the room enemies-poison.
 */
namespace Tinfall.Tests;

public sealed class PoisonForestTests
{
    [Theory]
    [InlineData("cap-crab")]
    [InlineData("spike-spider")]
    [InlineData("milk-fly")]
    [InlineData("split-pod")]
    [InlineData("RedSlime")]
    [InlineData("FloweDead")]
    [InlineData("creeping-slime")]
    public void Each_kind_costs_one_heart_to_touch(string template)
    {
        // The hero stands at 5.5 too, so they touch from the start.
        var touched = TestGame.OnGrid(Foes.Hall, $"foe: {{ is: {template}, at: [5.5, 1] }}");
        touched.Wait(1);
        Assert.Equal(2, Health.health);
    }

    [Theory]
    [InlineData("RedSlime")]
    [InlineData("FloweDead")]
    public void A_spitter_winds_up_before_the_hero_is_in_range_and_then_hits_one_who_stands_still(
        string template
    )
    {
        var game = TestGame.OnGrid(Foes.Hall, $"foe: {{ is: {template}, at: [17.3, 1] }}");
        game.Wait(1);
        // Nearly full charge with no shot in the scene: the foe winds up early but holds its fire
        // until the hero comes closer.
        Assert.True(game.Entity("foe").FindBelow("warning")!.Get<WindUp>().Charge > 0.9f);
        Assert.Null(game.Scene.Find<AimedShot>());

        game.Hold(Key.D, seconds: 0.6f);
        game.WaitUntil(() => Health.health == 2, atMostSeconds: 2);
    }

    [Fact]
    public void The_spider_bristles_before_its_thorn_flies_and_the_thorn_ends_on_the_ground()
    {
        var game = TestGame.OnGrid(Foes.Hall, "foe: { is: spike-spider, at: [12, 1] }");
        game.WaitUntil(() => game.Entity("foe").Get<Animator>().State == "bristle");
        Assert.True(game.WaitUntil(() => game.Scene.Find<LaunchedShot>() is not null) > 0.6f);
        game.WaitUntil(() => game.Scene.Find<LaunchedShot>() is null, atMostSeconds: 2);
    }

    /// <summary>
    /// The starts put the fly near the hero, in the middle and near the far wall, as the fight must
    /// not hinge on one opening.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(10.5f)]
    [InlineData(14)]
    public void A_hero_who_fires_and_backs_off_from_pearls_beats_the_milk_fly_with_the_first_gun(float start)
    {
        var game = TestGame
            .Holding(Gun.Blue)
            .EnterGrid(Foes.Bay, $"fly: {{ is: milk-fly, at: [{start}, 2] }}");
        Assert.True(game.BeatsBouncer(game.Entity("fly"), "flymilkbulets", seconds: 40));
    }

    [Fact]
    public void In_ten_minutes_the_milk_fly_stays_in_the_workshop_bay_that_its_crawlways_close()
    {
        var game = TestGame.In("enemies-poison");
        var fly = game.Scene.Find<BoxBouncer>("flyMilkMove")!;
        // 1200 looks half a second apart make the ten minutes.
        for (var look = 0; look < 1200; look++)
        {
            game.Wait(0.5f);
            // Hearts are refilled at each look, so that a hero worn down by the fly doesn't end
            // the long run.
            Health.health = 3;
            Assert.InRange(fly.Position.X, 142.05f, 156.05f);
        }
    }
}
