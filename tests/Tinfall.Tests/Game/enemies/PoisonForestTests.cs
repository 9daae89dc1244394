namespace Tinfall.Tests;

public sealed class PoisonForestTests
{
    public static readonly TheoryData<string, bool> Kinds = new()
    {
        { "cap-crab", false },
        { "spike-spider", false },
        { "milk-fly", false },
        { "split-pod", false },
        { "RedSlime", true },
        { "FloweDead", true },
        { "creeping-slime", true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_costs_one_heart_to_touch_and_falls_to_its_own_guns(string template, bool blueOnly)
    {
        foreach (var gun in Enum.GetValues<Gun>())
        {
            var game = TestGame.Holding(gun).EnterGrid(Foes.Hall, $"foe: {{ is: {template}, at: [18, 1] }}");
            var foe = game.Entity("foe").Tree().First(part => part.Find<EnemyHealth>() is not null);
            var (health, stand) = (foe.Get<EnemyHealth>(), game.Hero.Position);
            game.Input.Keyboard.Press(Key.L);
            for (var tick = 0; tick < 12 * Clock.TicksPerSecond && !health.IsDead; tick++)
            {
                // Held in the line of fire, before a hero who can take it.
                (game.Hero.Position, foe.Position, Health.health) = (stand, stand + new Vector2(3, -0.3f), 3);
                game.Tick();
            }
            Assert.True(health.IsDead == (!blueOnly || gun == Gun.Blue), $"{template} under the {gun} gun");
        }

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
