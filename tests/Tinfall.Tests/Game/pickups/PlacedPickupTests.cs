/*
 * Puts single pickups, a spring or a spawner into small rooms and checks what the hero gets from
 * them. Beside builds a walled floor with the thing under test at x 8, away from the hero's start,
 * and StepTo moves him on and off it without walking. Rewards are read partly from the hero and
 * partly from static counters, so they describe the game made last. The other tests cover movement
 * through pickups, the explaining texts and the timing of the spawner.
 */
namespace Tinfall.Tests;

public sealed class PlacedPickupTests
{
    private const string Floor = """
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #.@................#
        ####################
        """;

    /// <summary>
    /// Hearts start at 1 and containers at 3, so both healing and a new container show. Stamina 9
    /// is a value that must come out unchanged where the pickup gives none. An energy cell adds 100
    /// up to the limit of 500: 0 becomes 100, but 450 becomes 500.
    /// </summary>
    [Theory]
    [InlineData("energy-cell", 0, 100, 1, 3, 0, 0, 0, Sounds.EnergyPick)]
    [InlineData("energy-cell", 450, 500, 1, 3, 0, 0, 0, Sounds.EnergyPick)]
    [InlineData("winged-heart", 9, 9, 2, 3, 0, 0, 0, Sounds.HeartPick)]
    [InlineData("full-restore", 0, 500, 3, 3, 0, 0, 0, Sounds.EnergyPick)]
    [InlineData("great-heart", 9, 9, 3, 3, 0, 0, 0, Sounds.HeartPick)]
    [InlineData("life-heart", 9, 9, 1, 4, 0, 0, 0, Sounds.BarPick)]
    [InlineData("crystal-cluster", 9, 9, 1, 3, 80, 0, 0, Sounds.CrystalPick)]
    [InlineData("energy-orb", 9, 9, 1, 3, 0, 50, 0, Sounds.CrystalPick)]
    [InlineData("first-tank", 0, 80, 1, 3, 0, 0, 0, Sounds.EnergyPick)]
    [InlineData("first-stat-point", 9, 9, 1, 3, 0, 0, 1, Sounds.CrystalPick)]
    public void A_pickup_gives_its_reward_once(
        string pickup,
        float staminaBefore,
        float stamina,
        int hearts,
        int containers,
        int crystals,
        int energy,
        int stats,
        string sound
    )
    {
        var game = Beside(pickup);
        (Health.health, game.Hero.Stamina) = (1, staminaBefore);

        // The hero steps on, off and on again. A second payment would show as 200 stamina in the
        // first row, or as a second sound.
        foreach (var x in new[] { 8, 3, 8 })
            StepTo(game, x);

        Assert.Equal((stamina, hearts, containers), (game.Hero.Stamina, Health.health, Health.numOfHearth));
        Assert.Equal((crystals, energy, stats), (Score.score, ScoreEnergy.scoreEnergy, Stats.stats));
        Assert.Single(game.Heard, sound);
        Assert.False(game.Shows("loot"));
    }

    [Fact]
    public void Pickups_hang_where_they_are_put_and_the_hero_leaps_through_them_as_through_air()
    {
        const string row = """
            low: { is: life-heart, at: [5, 1] }
            high: { is: energy-cell, at: [9.5, 4] }
            last: { is: winged-heart, at: [13, 1] }
            """;

        Assert.Equal(PathThrough(""), PathThrough(row));
        // The statics now hold the result of the second run, the one with the things in it.
        // Without this check the equal paths could also mean that the hero never touched a pickup.
        Assert.Equal((4, 2), (Health.numOfHearth, PickupManager.Instance.pickedItems.Count));

        static List<Vector2> PathThrough(string things)
        {
            var (game, path) = (TestGame.OnGrid(Floor, things), new List<Vector2>());
            game.Wait(2);
            // The run-up ends with the key released, so D is pressed again and then stays down
            // with Space through all the recorded ticks.
            game.Hold(Key.D, seconds: 0.5f);
            game.Input.Keyboard.Press(Key.D);
            game.Input.Keyboard.Press(Key.Space);
            for (var tick = 0; tick < 150; tick++)
            {
                game.Tick();
                // Positions are compared in whole hundredths of a unit, so that tiny differences
                // between floats don't count.
                path.Add(Vector2.Round(game.Feet * 100));
            }
            return path;
        }
    }

    [Theory]
    [InlineData("first-tank", 20, "Stamina", "A heart for stamina")]
    [InlineData("first-stat-point", 5, "Upgrade point")]
    public void A_first_find_explains_itself_for_a_while_and_leaves_the_hero_free(
        string pickup,
        float seconds,
        params string[] lines
    )
    {
        var game = Beside(pickup);
        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => !game.Shows("loot"));
        game.Wait(1);
        // The pickup lay at x 8, so being near 14 a second later shows that the text didn't stop
        // the hero.
        Assert.InRange(game.Feet.X, 13.5f, 14.5f);
        Assert.All(lines, line => Assert.Contains(line, game.Lines));

        var freeze = game.Scene.Get<GameFreeze>();
        // A second holder takes the hero while the text is up. When the text goes, he must still
        // be disabled, since this hold was never released.
        freeze.HoldHero(this);
        // With the second already waited this makes seconds - 0.1, so for 20 the text must still
        // be there at 19.9 s and be gone at 20.1 s.
        game.Wait(seconds - 1.1f);
        Assert.All(lines, line => Assert.Contains(line, game.Lines));
        game.Wait(0.2f);
        Assert.All(lines, line => Assert.DoesNotContain(line, game.Lines));
        Assert.False(game.Hero.Enabled, "It let go of a hero that another was holding.");
    }

    [Fact]
    public void The_explanations_fit_in_every_language()
    {
        var game = TestGame.With(
            "notes: { children: { a: { is: stamina-help }, b: { is: stamina-trade-help }, c: { is: stat-point-popup } } }"
        );
        // The query is lazy, so the tree is walked anew for each language, and Fits is asked after
        // the language has changed.
        var labels = game.Entity("notes").Tree().SelectMany(part => part.Components).OfType<Label>();
        foreach (var language in Enumerable.Range(0, TestGame.Content.Vocabulary.Languages.Count))
        {
            game.Run.Language = language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }

    [Fact]
    public void A_spring_fills_the_stamina_at_every_entry()
    {
        var game = Beside("stamina-spring");
        for (var entry = 0; entry < 2; entry++)
        {
            StepTo(game, 3);
            // Stamina is lowered while the hero stands outside, so each round needs a refill of
            // its own to get from 10 to 500.
            game.Hero.Stamina = 10;
            StepTo(game, 8);
            Assert.Equal(500, game.Hero.Stamina);
        }
        Assert.False(game.Shows("charge"));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("self", 0)]
    [InlineData("[self, vent]", 0, 9)]
    public void A_spawner_puts_out_a_copy_every_25_seconds_at_any_of_its_points(
        string points,
        params int[] spots
    )
    {
        var game = TestGame.With(
            $$"""
            vent: { is: tank-vent, at: [9, 0] }
            spawner: { is: tank-spawner, spawnEnergy: { bullets: energy-cell, spawnPoins: {{points}} } }
            """
        );
        game.Wait(24.9f);
        Assert.Empty(game.Scene.All<Pickup>());

        // The waits add up to 200.1 s, enough for 8 copies at 25, 50 and so on to 200 s. With no
        // points there are none.
        game.Wait(175.2f);
        var copies = game.Scene.All<Pickup>().Select(copy => (int)copy.Position.X).ToList();
        Assert.Equal(spots.Length > 0 ? 8 : 0, copies.Count);
        // Compares the set of places, not their order: with two points, both 0 and 9 must occur
        // among the 8 copies.
        Assert.Equal(spots, copies.Distinct().Order());
    }

    private static TestGame Beside(string pickup) =>
        TestGame.OnGrid(Floor, $"loot: {{ is: {pickup}, at: [8, 1] }}");

    /// <summary>
    /// Only X changes, so the hero keeps his height. The short wait gives the game time to notice
    /// what he now touches or has left.
    /// </summary>
    private static void StepTo(TestGame game, float x)
    {
        game.Hero.Position = game.Hero.Position with { X = x };
        game.Wait(0.1f);
    }
}
