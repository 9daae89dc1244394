namespace Tinfall.Tests;

/// <summary>The enemies' workshops, left to run for a long time.</summary>
public sealed class EnemyWorkshopTests
{
    private const int Minutes = 10;

    /// <summary>Lets the later minutes be a little busier than the first by chance.</summary>
    private const int Slack = 3;

    public static TheoryData<string> Workshops =>
        [
            .. TestGame
                .Content.Scenes.Select(scene => scene.Name)
                .Where(name => name.StartsWith("enemies-", StringComparison.Ordinal)),
            "patrols",
        ];

    // The hero is kept alive, since its death would stop the clock, and is carried to each enemy in turn, since
    // most attack only when it is near. Every minute is the same tour.
    [Theory]
    [MemberData(nameof(Workshops))]
    public void Ten_minutes_bring_no_error_and_no_growth(string workshop)
    {
        var game = TestGame.In(workshop);
        game.Wait(0.5f);
        var stops = game.Scene.Roots.Where(IsEnemy).Select(enemy => enemy.Position + Vector2.UnitY).ToList();

        var minutes = Enumerable.Range(0, Minutes).Select(_ => FewestInATour(game, stops)).ToList();

        // The first minute starts with nothing in the air, so it is no measure.
        Assert.True(
            minutes[^3..].Min() <= minutes[1..4].Max() + Slack,
            $"Things in each minute: {string.Join(", ", minutes)}."
        );
    }

    // Nothing that the hero meets on the way along the row of guns at the start may touch it.
    [Theory]
    [InlineData("enemies-dark", Key.D)]
    [InlineData("enemies-cold", Key.D)]
    [InlineData("enemies-castle", Key.A)]
    public void The_five_guns_at_the_start_are_picked_up_unhurt(string workshop, Key towards)
    {
        var game = TestGame.In(workshop);
        game.Input.Keyboard.Press(towards);
        game.WaitUntil(() => game.Guns.Count() == 5, atMostSeconds: 4);
        game.Input.Keyboard.Release(towards);
        game.Wait(1);
        Assert.Equal(3, Health.health);
    }

    [Theory]
    [InlineData("enemies-dark", "BabyShoot", "throat")]
    [InlineData("enemies-cold", "flayballshoot", "muzzle")]
    public void A_patrolling_spitter_keeps_its_mouth_to_the_hero_both_ways(
        string workshop,
        string sensor,
        string mouth
    )
    {
        var game = TestGame.In(workshop);
        var lookout = game.Scene.Find<FacingSensor>(sensor)!.Entity;
        var muzzle = lookout.Tree().First(part => part.Name == mouth);

        for (var tick = 0; tick < 15 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            Assert.Equal(game.Hero.Position.X < lookout.Position.X, muzzle.Position.X < lookout.Position.X);
        }
    }

    private static bool IsEnemy(Entity root) =>
        root.Tree().SelectMany(part => part.Components).Any(part => part is EnemyHurt or IAttacker);

    /// <summary>Plays a minute. Shots come and go, but whatever is left behind raises the lowest count.</summary>
    private static int FewestInATour(TestGame game, List<Vector2> stops)
    {
        var fewest = int.MaxValue;
        for (var second = 0; second < 60; second++)
        {
            game.Hero.Position = stops[second * stops.Count / 60];
            for (var tick = 0; tick < Clock.TicksPerSecond; tick++)
            {
                Health.health = Health.numOfHearth = Health.MostHearts;
                game.Tick();
            }
            fewest = Math.Min(fewest, CountAllButDrops(game));
        }
        Assert.True(game.Hero.IsOn && game.Run.Clock.Scale > 0, "The game has stopped.");
        return fewest;
    }

    private static int CountAllButDrops(TestGame game) =>
        game.Scene.Roots.Where(root => root.Layer != Layers.Pickup).Sum(root => root.Tree().Count());
}
