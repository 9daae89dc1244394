/*
 * Tests the dark area's enemies in a closed crypt with the hero at 12.5. Meet places one foe in
 * it, and the tests then look at the hearts lost by touch or from afar, or at what a grave raises
 * as the hero walks about. The last test runs the "enemies-dark" room for ten minutes to see that
 * its shots are cleared away.
 */
namespace Tinfall.Tests;

public sealed class DarkEnemyTests
{
    private const string Crypt = """
        ##############################
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #...........@................#
        ##############################
        """;

    [Theory]
    [InlineData("night-claw")]
    [InlineData("night-snake")]
    [InlineData("night-rose")]
    [InlineData("night-moth")]
    [InlineData("LightBall")]
    [InlineData("BabyType")]
    public void Each_kind_hurts_by_touch(string kind)
    {
        Meet(new TestGame(), kind, 12.5f, 1);
        Assert.Equal(2, Health.health);
    }

    /// <summary>
    /// The two rows with a moveSpeed of 0 pin the foe in place, so the lost heart must come from
    /// its attack and not from its touch.
    /// </summary>
    [Theory]
    [InlineData("night-snake", 19, 1)]
    [InlineData("night-rose", 19, 1)]
    [InlineData("night-moth", 19, 4)]
    [InlineData("LightBall, lightballmove: { moveSpeed: 0 }", 12.5f, 7.5f)]
    [InlineData("BabyType, BabyTypeFlay: { moveSpeed: 0 }", 19, 4)]
    [InlineData("heart-urn", 8, 1)]
    [InlineData("heart-urn-left", 17, 1)]
    public void Each_attack_takes_one_heart_from_afar(string kind, float x, float y)
    {
        var game = Meet(new TestGame(), kind, x, y);
        Assert.Equal(3, Health.health);

        game.WaitUntil(() => Health.health < 3);
        // One more second shows that the attack does not take a second heart at once.
        game.Wait(1);
        Assert.Equal(2, Health.health);
    }

    [Fact]
    public void A_grave_raises_one_claw_before_the_hero_stands_on_it()
    {
        var game = Meet(new TestGame(), "grave", 20, 1);
        Assert.False(game.Shows("nightclawhp"));

        // The hero comes nearer, backs off and comes nearer again. Only one claw may rise from all
        // this, and it appears beyond the grave at 20, away from the hero.
        game.Hold(Key.D, seconds: 0.5f);
        game.Hold(Key.A, seconds: 0.5f);
        game.Hold(Key.D, seconds: 0.5f);
        var claw = Assert.Single(game.Scene.All<roboflex>());
        Assert.InRange(claw.Position.X, 21, 25);
        Assert.Equal(3, Health.health);
    }

    [Fact]
    public void The_workshop_does_not_fill_up_with_shots()
    {
        var game = TestGame.In("enemies-dark");
        int Count() => game.Scene.Roots.Count;
        // Ten seconds pass before the count, so the shots normally in flight are already part of
        // it.
        game.Wait(10);
        var before = Count();

        game.Wait(600);
        Assert.InRange(Count(), 0, before + 2);
    }

    /// <summary>
    /// The invariant format keeps the decimal point under any culture. A comma, as in "12,5", would
    /// turn the pair [12.5, 1] into three numbers.
    /// </summary>
    private static TestGame Meet(TestGame game, string kind, float x, float y) =>
        game.EnterGrid(Crypt, FormattableString.Invariant($"foe: {{ is: {kind}, at: [{x}, {y}] }}"));
}
