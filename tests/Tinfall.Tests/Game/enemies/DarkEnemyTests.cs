namespace Tinfall.Tests;

public sealed class DarkEnemyTests
{
    private const string EveryGun = "Blue Fire Green Red Freez";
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
    [InlineData("night-claw", EveryGun)]
    [InlineData("night-snake", EveryGun)]
    [InlineData("night-rose", EveryGun)]
    [InlineData("night-moth", EveryGun)]
    [InlineData("LightBall", "Blue")]
    [InlineData("BabyType", "Blue")]
    public void Each_kind_hurts_by_touch_and_falls_to_its_guns_alone(string kind, string guns)
    {
        Meet(new TestGame(), kind, 12.5f, 1);
        Assert.Equal(2, Health.health);

        var deadly = Enum.GetValues<Gun>().Where(gun => Kills(gun, kind));
        Assert.Equal(guns, string.Join(' ', deadly));
    }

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
        game.Wait(1);
        Assert.Equal(2, Health.health);
    }

    [Fact]
    public void A_grave_raises_one_claw_before_the_hero_stands_on_it()
    {
        var game = Meet(new TestGame(), "grave", 20, 1);
        Assert.False(game.Shows("nightclawhp"));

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
        game.Wait(10);
        var before = Count();

        game.Wait(600);
        Assert.InRange(Count(), 0, before + 2);
    }

    private static TestGame Meet(TestGame game, string kind, float x, float y) =>
        game.EnterGrid(Crypt, FormattableString.Invariant($"foe: {{ is: {kind}, at: [{x}, {y}] }}"));

    /// <summary>Holds the enemy still and unarmed before the muzzle, and keeps firing.</summary>
    private static bool Kills(Gun gun, string kind)
    {
        var game = Meet(TestGame.Holding(gun), kind, 26, 1);
        var foe = game.Entity("foe");
        var health = foe.Get<EnemyHealth>();
        foreach (var part in foe.Tree().SelectMany(entity => entity.Components))
            part.Enabled &= part is not (SineBobPatrol or roboflex or IAttacker or RangeSensor);
        foe.FindBelow("bed")?.Active = false;
        foe.Find<Body>()?.Velocity = default;
        foe.Position = game.Hero.Position + new Vector2(3.5f, 0);
        for (var i = 0; i < 60 && !health.IsDead; i++)
        {
            game.Hold(Key.L, seconds: 0.1f);
            game.Wait(0.1f);
        }
        return health.IsDead;
    }
}
