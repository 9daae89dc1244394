/*
 * Checks what the hero loses to enemy bodies carrying EnemyHurt and to aimed shots, with and
 * without a shield. Harm writes the enemies as scene text, Surrounded sets up lasting contact, and
 * Fire launches a shot by hand. Results are read from the static Health.health, which the tests
 * expect to start at three, and from the sounds heard.
 */
namespace Tinfall.Tests;

/// <summary>What enemies' bodies and shots do to the hero.</summary>
public class EnemyHarmTests
{
    private const string Flat = ".......@.......\n###############";

    [Theory]
    [InlineData(Key.D, -1)]
    [InlineData(Key.A, 1)]
    public void A_touch_costs_one_heart_and_knocks_the_hero_back(Key towards, int away)
    {
        // The hero starts between the two enemies, so the key pressed decides which one is touched
        // and which way the knock must go.
        var game = TestGame.OnGrid(Flat, Harm("left", 4) + Harm("right", 11));
        game.Input.Keyboard.Press(towards);
        game.WaitUntil(() => Health.health < 3);
        var touchedAt = game.Feet.X;
        game.Wait(0.2f);
        Assert.Equal(away * 1.35, game.Feet.X - touchedAt, 0.15);
        Assert.Equal(2, Health.health);
        Assert.Single(game.Heard, Sounds.HeroHurt);
    }

    [Fact]
    public void Staying_among_enemies_costs_a_heart_every_three_seconds_until_the_hero_dies()
    {
        var game = Surrounded(shielded: false);
        Assert.Equal(2, Health.health);
        // Contact never ends here, so the three seconds are the pause between losses. Two enemies
        // at once still cost one heart a time.
        Assert.Equal(3, game.WaitUntil(() => Health.health == 1), 0.05);
        Assert.Equal(3, game.WaitUntil(() => game.Scene.Get<Health>().isDead), 0.05);
        Assert.Equal((false, 0), (game.Hero.Entity.IsActive, game.Run.Clock.Scale));
    }

    [Fact]
    public void The_shield_takes_a_touch_in_the_place_of_a_heart_and_is_gone_for_good()
    {
        var game = Surrounded(shielded: true);
        Assert.Equal((false, false), (game.Hero.shielded, game.Store.Has(SavedKeys.Shield)));
        Assert.Single(game.Heard, Sounds.ShotStopped);
        // The touch that the shield took starts the same three-second pause as a lost heart would.
        Assert.Equal(3, game.WaitUntil(() => Health.health < 3), 0.05);
    }

    [Fact]
    public void Walking_shield_first_into_an_enemy_costs_no_heart()
    {
        var game = TestGame.OnGrid(Flat, Harm("foe", 11));
        game.Hero.CheckedShield();
        game.Hold(Key.D, 0.8f);
        Assert.Equal((false, 3), (game.Hero.shielded, Health.health));
    }

    [Theory]
    [InlineData(false, 2, Sounds.HeroHurt)]
    [InlineData(true, 3, Sounds.ShotStopped)]
    public void An_aimed_shot_ends_on_the_hero_or_its_shield(bool shielded, int hearts, string sound)
    {
        var game = TestGame.OnGrid(Flat);
        if (shielded)
            game.Hero.CheckedShield();
        // Clears whatever was heard during the setup, since the list is compared whole below.
        game.Heard.Clear();
        var shot = Fire(game, game.Hero.Position + new Vector2(4, 0), new Vector2(-30, 0));
        game.WaitUntil(() => shot.IsRemoved, atMostSeconds: 0.5f);
        Assert.Equal((hearts, false), (Health.health, game.Hero.shielded));
        Assert.Equal([Sounds.DreadShot, sound], game.Heard);
        Assert.Equal(!shielded, game.Hero is { knockbackCount: > 0, knockFromRight: true });
    }

    [Fact]
    public void An_aimed_shot_flies_to_the_edge_of_the_view_unless_it_is_shot_down()
    {
        var game = TestGame.With(Foes.Shot("red", Tags.RedShot) + Foes.Shot("blue", Tags.BlueShot));
        var shot = Fire(game, Vector2.Zero, new Vector2(3, 4));
        game.Strike("red");
        // The direction (3, 4) has length 5, so a shot of speed 8 climbs at 8 * 0.8 = 6.4 and
        // covers the 10 units up in about 1.56 seconds. Ending at that time also shows that the
        // red shot did not stop it.
        Assert.Equal(10 / (8 * 0.8), game.WaitUntil(() => shot.IsRemoved), 0.03);

        shot = Fire(game, Vector2.Zero, Vector2.UnitX);
        game.Strike("blue");
        Assert.Equal((true, 1), (shot.IsRemoved, game.Spawned("dread-shot-burst")));
    }

    /// <summary>The hero in the step in which two enemies that fill the room have come on at once.</summary>
    private static TestGame Surrounded(bool shielded)
    {
        // The trailing comma is needed because Harm puts this text in front of its own entries.
        const string Everywhere = "active: false, scale: [40, 40],";
        var game = new TestGame();
        if (shielded)
            game.Store.SetInt(SavedKeys.Shield, 1);
        // The shield must be in the store before the room is entered, as the hero takes it from
        // there. Both enemies stay off until they are switched on together, so that their first
        // touches fall in the same tick.
        game.EnterGrid(Flat, Harm("one", 7, Everywhere) + Harm("two", 8, Everywhere));
        game.Entity("one").Active = game.Entity("two").Active = true;
        game.Tick();
        return game;
    }

    /// <summary>
    /// The closing line break lets several enemies be joined into one scene text.
    /// </summary>
    private static string Harm(string name, int x, string more = "") =>
        $"{name}: {{ {more} at: [{x}, 1.5], tag: Enemy, layer: Enemy, BoxCollider: {{ trigger: true }}, "
        + "EnemyHurt: { damageToGive: 1 } }\n";

    private static Entity Fire(TestGame game, Vector2 from, Vector2 direction)
    {
        var shot = game.Scene.Spawn(TestGame.Content.Templates["dread-shot"], from);
        shot.Get<AimedShot>().SetDirection(direction);
        return shot;
    }
}
