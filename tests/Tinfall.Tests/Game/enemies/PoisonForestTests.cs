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
}
