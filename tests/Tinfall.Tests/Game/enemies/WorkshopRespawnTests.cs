namespace Tinfall.Tests;

/// <summary>The kinds that come back, in the workshops that are laid out round their points.</summary>
public sealed class WorkshopRespawnTests
{
    [Theory]
    [InlineData("enemies-poison", "SlimeHealth")]
    [InlineData("enemies-cave", "caveballHealth6")]
    [InlineData("enemies-ruins", "hammerHP")]
    public void A_kind_shot_in_its_workshop_comes_back_at_its_point_and_stays_there(
        string workshop,
        string member
    )
    {
        var game = TestGame.Holding(Gun.Blue).Enter(workshop);
        var kind = RespawningEnemyHealth.Members[member];
        var foe = game.Scene.Find<RespawningEnemyHealth>(member)!;
        game.Input.Keyboard.Press(Key.L);
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond && !foe.Entity.IsRemoved && foe.IsOn; tick++)
        {
            // Close behind it, and safe, so that only the shot counts.
            (game.Hero.Position, Health.health) = (foe.Position + new Vector2(-3, 0.2f), 3);
            game.Tick();
        }
        game.Input.Keyboard.Release(Key.L);
        Assert.Null(game.Scene.Find<RespawningEnemyHealth>(member));

        var waited = 0f;
        while (game.Scene.Find<RespawningEnemyHealth>(member) is null && waited < kind.Delay + 1)
            waited += KeptAlive(game, seconds: 0.1f);
        KeptAlive(game, seconds: 2);
        var back = game.Scene.Find<RespawningEnemyHealth>(member)!;
        Assert.InRange(back.Position.Y, kind.Point.Y - 0.1f, kind.Point.Y + 0.3f);
    }

    /// <summary>Plays on, with the hero's hearts kept up: a dead hero would stop the clock.</summary>
    private static float KeptAlive(TestGame game, float seconds)
    {
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Health.health = 3;
            game.Tick();
        }
        return seconds;
    }
}
