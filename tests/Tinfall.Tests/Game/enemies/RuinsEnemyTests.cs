namespace Tinfall.Tests;

public sealed class RuinsEnemyTests
{
    private const string Hall = """
        ####################
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..@...............#
        ####################
        """;

    [Theory]
    [InlineData("mummy")]
    [InlineData("palm")]
    [InlineData("bone-skull")]
    [InlineData("circling-bone")]
    [InlineData("sand-bug")]
    [InlineData("hamerboom")]
    [InlineData("rock-puncher")]
    public void Each_kind_hurts_by_touch(string kind)
    {
        TestGame.OnGrid(Hall, $"foe: {{ is: {kind}, at: [3.5, 1] }}");
        Assert.Equal(2, Health.health);
    }

    [Theory]
    [InlineData("palm", 10)]
    [InlineData("hamerboom, scale: [-1, 1], hamerheadpotrol: { movespeed: -260 }", 8)]
    [InlineData("rock-puncher", 7)]
    [InlineData("rock-puncher", 11)]
    public void An_attack_takes_one_heart_from_a_hero_who_stands_still(string kind, int x)
    {
        var game = TestGame.OnGrid(Hall, $"foe: {{ is: {kind}, at: [{x}, 1] }}");
        Assert.Equal(3, Health.health);

        game.WaitUntil(() => Health.health < 3, atMostSeconds: 3);
        Assert.True(game.Entity("foe").Position.X - game.Feet.X > 2);
        game.Wait(1);
        Assert.Equal(2, Health.health);
    }

    [Fact]
    public void The_bone_skull_warns_before_its_first_ring()
    {
        var game = TestGame.In("enemies-ruins");
        var warning = game.Scene.All<BoxBouncer>().Single().Entity.Tree().Select(part => part.Find<WindUp>());

        game.WaitUntil(() => game.Shows("boneBullets"), atMostSeconds: 3);
        Assert.Contains(warning, glow => glow?.Charge > 0.8f);
    }

    [Fact]
    public void In_ten_minutes_the_workshop_keeps_its_enemies_in_their_bays_and_does_not_fill_with_bones()
    {
        var game = TestGame.In("enemies-ruins");
        var starts = game.Scene.All<EnemyHealth>().ToDictionary(foe => foe, foe => foe.Position);
        var roots = game.Scene.Roots.Count;

        game.Wait(600);
        Assert.InRange(game.Scene.Roots.Count, 0, roots + 3);
        Assert.All(
            starts.Where(start => !start.Key.Entity.IsRemoved),
            start => Assert.InRange(Vector2.Distance(start.Key.Position, start.Value), 0, 8)
        );
    }

    [Theory]
    [InlineData(6)]
    [InlineData(10.5f)]
    [InlineData(14)]
    public void A_hero_who_fires_and_backs_off_from_bones_beats_the_bone_skull_with_the_first_gun(float start)
    {
        var game = TestGame
            .Holding(Gun.Blue)
            .EnterGrid(Foes.Bay, $"foe: {{ is: bone-skull, at: [{start}, 2] }}");
        Assert.True(game.BeatsBouncer(game.Entity("foe"), "bonebulets", seconds: 40));
    }
}
