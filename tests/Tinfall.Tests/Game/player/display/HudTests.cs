/*
 * Drives the health and counter displays through their static calls and reads back what the player
 * would see and what was saved. The xunit runner builds a new instance per test case, so each
 * starts from its own TestGame in the "moves" scene. Changes made through Health, Score,
 * ScoreEnergy and Stats reach the icons and text only on a tick, so the tests tick before they
 * read the screen.
 */
namespace Tinfall.Tests;

public class HudTests
{
    private readonly TestGame game = TestGame.In("moves");

    /// <summary>The icons as the player sees them: 1 for a full heart, 0 for an empty one.</summary>
    private string Hearts =>
        string.Concat(
            game.Scene.Get<Health>()
                .hearth.Where(icon => icon.IsOn)
                .Select(icon => icon.Sprite!.Name == "hud/heart" ? 1 : 0)
        );

    [Fact]
    public void Hearts_are_lost_and_won_within_their_containers_and_last_across_scenes()
    {
        // Three hearts less one leaves two full; the fourth container stays empty, hence "1100"
        // once the stored hearts are read in the next scene.
        Health.HurtPlayer(1);
        Health.GetLife(3);
        CarriedState.StoreHearts();
        game.Enter("moves").Tick();
        Assert.Equal("1100", Hearts);

        Health.HealPlayer(5);
        Assert.Equal(4, Health.health);

        // Negative damage would otherwise heal past the limit, so the cap of 4 must hold here too.
        Health.HurtPlayer(-20);
        game.Tick();
        Assert.Equal((4, "1111"), (Health.health, Hearts));
    }

    [Fact]
    public void The_last_heart_stops_the_game_and_shows_the_death_screen()
    {
        PickupManager.Instance.MarkPicked("crystal");
        Health.HurtPlayer(5);
        game.Tick();

        Assert.Equal((0, "000", 0f), (Health.health, Hearts, game.Run.Clock.Scale));
        Assert.Equal(
            (true, false, false),
            (game.Shows("DeadUI"), game.Shows("Player"), game.Shows("pause-button"))
        );
        Assert.False(PickupManager.Instance.IsPicked("crystal"));
    }

    [Theory]
    [InlineData(0, 20, 250)]
    [InlineData(1, 0, 200)]
    public void Each_counter_shows_and_stores_its_own_balance_and_never_a_debt(
        int hard,
        int crystals,
        int energy
    )
    {
        // With 0 the charges are 80 crystals and 50 energy; with 1 the energy charge is 100 and
        // the crystals stop at 0.
        game.Run.Store.SetInt(SavedKeys.Hard, hard);
        Score.AddPoint(100);
        ScoreEnergy.AddPoint(300);
        Stats.AddPoint(8);
        game.Scene.Get<Score>().MinusPoint();
        game.Scene.Get<ScoreEnergy>().MinusPointEnergy();
        game.Scene.Get<Stats>().MinusPoint();
        game.Tick();

        string[] keys = [SavedKeys.Crystals, SavedKeys.Energy, SavedKeys.StatPoints];
        // The default of -1 tells a counter that was never saved from a saved 0.
        Assert.Equal([crystals, energy, 7], keys.Select(key => PlayerPrefsSafe.GetInt(key, -1)));
        Assert.Subset(game.Lines.ToHashSet(), new HashSet<string> { $"{crystals}", $"{energy}", "7" });
    }
}
