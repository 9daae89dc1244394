namespace Tinfall.Tests;

public sealed class TimedShooterTests
{
    private const string Hall = """
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #....@.................................#
        ########################################
        """;

    private const string Range = "playerRange: 5, playerLayer: [Player, Rider]";

    private static int Heard(TestGame game, string sound) => game.Heard.Count(sound.Equals);

    private static void Put(TestGame game, float x)
    {
        game.Hero.Position = game.Hero.Position with { X = x };
        game.Tick(2);
    }

    [Fact]
    public void A_sensor_warns_then_fires_at_the_hero_and_stepping_out_and_in_brings_no_shot_sooner()
    {
        var game = TestGame.OnGrid(
            Hall,
            $$"""
            foe:
              at: [15, 5]
              targetdr: { buletsBig: dread-shot, arrowDealy: 3 }
              BabyShoot: { {{Range}}, stand: self }
              children: { warning: { is: wind-up, WindUp: { near: 8 } } }
            """
        );
        var (foe, warning) = (game.Entity("foe"), game.Scene.Get<WindUp>());
        Assert.Equal((0, 1), (warning.Charge, foe.LocalScale.X));

        Put(game, 21);
        game.Wait(0.3f);
        Assert.Equal((1, -1, 0), (warning.Charge, foe.LocalScale.X, Heard(game, Sounds.DreadShot)));

        Put(game, 18);
        game.WaitUntil(() => Health.health == 2, atMostSeconds: 0.6f);
        Assert.Equal(0, warning.Charge);

        Put(game, 30);
        Put(game, 15);
        game.WaitUntil(() => warning.Charge > 0);
        Assert.Equal(0.6, game.WaitUntil(() => Heard(game, Sounds.DreadShot) == 2), 0.03);
    }

    [Theory]
    [InlineData("bulletsAmount: 2", new[] { 0, -90, 180 })]
    [InlineData("bulletsAmount: 0, startAngels: 45", new[] { 45 })]
    [InlineData("bulletsAmount: -1", new int[0])]
    public void A_volley_fans_out_by_the_compass_from_the_newest_pool(string arc, int[] headings)
    {
        var game = TestGame.With(
            $$"""
            old: { stormspots: { pooledBullet: slug } }
            new: { stormspots: { pooledBullet: lantern-spark } }
            foe: { firerobots: { {{arc}} } }
            """
        );
        game.Wait(0.5f);

        var shots = game.Scene.Roots.Where(root => root.Name == "lantern-spark").ToList();
        Assert.Equal(headings.Length, shots.Count);
        foreach (var (heading, shot) in headings.Zip(shots))
            Assert.Equal(1, Vector2.Dot(Vectors.AtAngle(heading), shot.Position.Unit()), 0.001);
    }

    [Theory]
    [InlineData("bktfire: {}, bktshoot: { stand: self, ", Sounds.LightBall)]
    [InlineData("lightpool: {}, lightballshoot: { light: self, ", Sounds.LightBall)]
    [InlineData("droidfire: {}, flexDroidShoot: { enemyshoot: self, ", Sounds.DroidShot)]
    public void Volleys_come_at_their_own_rate_and_only_while_the_hero_is_in_range(string parts, string sound)
    {
        var game = TestGame.OnGrid(Hall, $"foe: {{ at: [15, 2], {parts}{Range} }} }}");
        foreach (var (x, volleys) in new[] { (5, 0), (17, 3), (25, 3) })
        {
            Put(game, x);
            game.Wait(1.5f);
            Assert.Equal(volleys, Heard(game, sound));
        }
    }

    [Fact]
    public void A_cannon_fires_while_the_hero_is_before_it_standing_or_crouched()
    {
        var game = TestGame.OnGrid(Hall, "cannon: { is: rail-laser-left, at: [25, 1] }");
        game.Wait(3);
        Assert.Equal(0, Heard(game, Sounds.Cannon));

        Put(game, 13);
        game.Input.Keyboard.Press(Key.LeftCtrl);
        game.Wait(5.5f);
        Assert.Equal((3, 3), (Heard(game, Sounds.Cannon), Health.health));

        game.Input.Keyboard.Release(Key.LeftCtrl);
        game.WaitUntil(() => Health.health == 2, atMostSeconds: 2.5f);

        Put(game, 30);
        game.Wait(5);
        Assert.Equal(4, Heard(game, Sounds.Cannon));
    }
}
