namespace Tinfall.Tests;

public sealed class BunkerEnemyTests
{
    /// <summary>A hall within the limits of the first dread flyer, with the hero at 10.5.</summary>
    private static TestGame Facing(string template, string at) =>
        new TestGame().EnterRoom(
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
        foreach (var (twin, at, side) in new[] { ("", "[4, 1]", 1), ("-left", "[17, 1]", -1) })
        {
            var game = Facing(template + twin, at);
            var start = game.Feet.X;
            game.WaitUntil(() => (game.Feet.X - start) * side > 0.5f, atMostSeconds: 2);
            Assert.Equal(3, Health.health);
        }
    }

    [Fact]
    public void The_workshop_does_not_fill_up_with_shots()
    {
        var game = TestGame.In("enemies-bunker");
        var before = game.Scene.Roots.Count;
        game.Wait(600);
        Assert.InRange(game.Scene.Roots.Count, 0, before + 2);
    }
}
