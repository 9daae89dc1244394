/*
 * Checks what the hero gains from loot and how loot moves. The hero runs through a drop on the
 * grid Floor, or a drop is spawned from its template at a chosen point, and the tests then read
 * the static counters, the hero's stamina or the loot's position. Drops leap when they appear, so
 * the tests that need one lying still wait a few seconds first.
 */
namespace Tinfall.Tests;

public sealed class DropPickupTests
{
    private const string Floor = """
        #..................#
        #..................#
        #..................#
        #.@................#
        ####################
        """;

    [Theory]
    [InlineData("pink-crystal", 5, 0, 0, 0, Sounds.CrystalPick)]
    [InlineData("silver-crystal", 40, 0, 0, 0, Sounds.CrystalPick)]
    [InlineData("energy-point", 0, 10, 0, 0, Sounds.CrystalPick)]
    [InlineData("stat-point", 0, 0, 1, 0, Sounds.CrystalPick)]
    [InlineData("heart", 0, 0, 0, 1, Sounds.HeartPick)]
    public void A_drop_pays_once_and_does_not_hold_the_hero_up(
        string drop,
        int crystals,
        int energy,
        int stats,
        int hearts,
        string sound
    )
    {
        var game = TestGame.OnGrid(Floor, $"loot: {{ is: {drop}, at: [8, 1] }}");
        // One heart leaves room for the gain of the heart row.
        Health.health = 1;
        game.Wait(2);

        game.Hold(Key.D, seconds: 1.5f);

        // Crystals, energy and stat points are each kept in two counters, which must rise by the
        // same amount.
        Assert.Equal((crystals, crystals), (Score.score, shopcry.score));
        Assert.Equal((energy, energy), (ScoreEnergy.scoreEnergy, shopenergy.scoreEnergy));
        Assert.Equal((stats, stats), (Stats.stats, UpdateWeapon.stats));
        Assert.Equal(1 + hearts, Health.health);
        Assert.Single(game.Heard, sound);
        Assert.False(game.Shows("loot"));
        // The hero starts at x 2.5, and 1.5 seconds of running bring it to about 13 if the drop
        // does not slow it.
        Assert.InRange(game.Feet.X, 12.85f, 13.1f);
    }

    /// <summary>
    /// A tank adds 80: 100 becomes 180, while 450 would become 530 and stops at 500.
    /// </summary>
    [Theory]
    [InlineData(100, 180)]
    [InlineData(450, 500)]
    public void A_tank_adds_stamina_up_to_the_brim(float before, float after)
    {
        var game = TestGame.OnGrid(Floor);
        game.Hero.Stamina = before;

        game.Scene.Spawn(TestGame.Content.Templates["stamina-tank"], game.Hero.Position);
        game.Wait(0.2f);

        Assert.Equal(after, game.Hero.Stamina);
    }

    [Fact]
    public void A_drop_leaps_when_it_appears_and_again_when_spikes_touch_it()
    {
        // The spikes start inactive, so that the first leap is the drop's own.
        var game = TestGame.OnGrid(
            Floor,
            "spikes: { tag: PikeHurt, layer: Hazard, active: false, BoxCollider: { size: [1, 1], trigger: true } }"
        );
        var loot = game.Scene.Spawn(TestGame.Content.Templates["energy-point"], new Vector2(8, 1.7f));
        game.WaitUntil(() => loot.Position.Y > 2.6f, atMostSeconds: 0.5f);
        game.Wait(3);
        Assert.Equal(0, loot.Get<Body>().Velocity.Length(), 0.01f);

        // The position is assigned before the spikes are switched on, so they first appear on the
        // loot.
        var spikes = game.Entity("spikes");
        (spikes.Position, spikes.Active) = (loot.Position, true);

        game.WaitUntil(() => loot.Position.Y > 2.6f, atMostSeconds: 0.5f);
    }
}
