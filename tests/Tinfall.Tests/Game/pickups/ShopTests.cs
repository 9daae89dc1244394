/*
 * Buys hearts and stamina in a small walled room and checks the goods, the money left, the sound
 * and the texts of the shop. At places a shop beside the hero and sets the difficulty, each test
 * then fills the purse, and Buy presses the key. A refused sale must leave both goods and money as
 * they were.
 */
namespace Tinfall.Tests;

public class ShopTests
{
    private const string Lawn = "#..............#\n#..............#\n#..@...........#\n################";

    /// <summary>
    /// The price is 80, or 120 on Hard: 100 crystals leave 20, while 79 buy nothing. With all 3
    /// hearts full even 500 crystals are refused.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 100, 3, 20)]
    [InlineData(false, 2, 79, 2, 79)]
    [InlineData(true, 2, 119, 2, 119)]
    [InlineData(true, 2, 120, 3, 0)]
    [InlineData(false, 3, 500, 3, 500)]
    public void A_heart_is_sold_at_its_price_or_refused_for_nothing(
        bool hard,
        int hearts,
        int crystals,
        int heartsAfter,
        int left
    )
    {
        var game = At("heart-shop", hard);
        Health.health = hearts;
        Purse.AddCrystals(crystals);
        Buy(game);
        // The balance is kept in two static counters and in the store, and a sale has to change
        // all three alike.
        Assert.Equal((heartsAfter, left, left), (Health.health, Score.score, shopcry.score));
        Assert.Equal(left, PlayerPrefsSafe.GetInt(SavedKeys.Crystals));
        Assert.Equal(left == crystals ? Sounds.Error : Sounds.HeartPick, game.Heard[^1]);
        Assert.Equal((hard ? "120" : "80", $"{left}"), (TextOf(game, "price"), TextOf(game, "balance")));
    }

    /// <summary>
    /// One purchase gives 100 stamina for 50 points, or 100 on Hard. At 450 it gives only the 50
    /// that fit under 500 but costs the full price, so 60 points leave 10; at 500 it is refused.
    /// </summary>
    [Theory]
    [InlineData(false, 450, 60, 500, 10)]
    [InlineData(false, 0, 50, 100, 0)]
    [InlineData(false, 200, 49, 200, 49)]
    [InlineData(true, 200, 99, 200, 99)]
    [InlineData(true, 200, 100, 300, 0)]
    [InlineData(false, 500, 300, 500, 300)]
    public void Stamina_is_sold_at_its_price_or_refused_for_nothing(
        bool hard,
        float stamina,
        int energy,
        float staminaAfter,
        int left
    )
    {
        var game = At("stamina-shop", hard);
        game.Hero.Stamina = stamina;
        Purse.AddEnergyPoints(energy);
        Buy(game);
        Assert.Equal(
            (staminaAfter, left, left),
            (game.Hero.Stamina, ScoreEnergy.scoreEnergy, shopenergy.scoreEnergy)
        );
        Assert.Equal(left == energy ? Sounds.Error : Sounds.EnergyPick, game.Heard[^1]);
        Assert.Equal((hard ? "100" : "50", $"{left}"), (TextOf(game, "price"), TextOf(game, "balance")));
    }

    [Fact]
    public void Nothing_is_sold_in_a_pause_or_to_a_hero_who_has_walked_on()
    {
        var game = At("heart-shop");
        Health.health = 1;
        Purse.AddCrystals(500);
        // The first Escape pauses the game and the second resumes it, so the later attempt fails
        // only because the hero has walked away.
        game.Tap(Key.Escape);
        Buy(game);
        game.Tap(Key.Escape);
        game.Hold(Key.D, 0.8f);
        Assert.False(game.Shows("balance"));
        Buy(game);
        Assert.Equal((1, 500), (Health.health, Score.score));
    }

    [Fact]
    public void A_hero_who_had_run_dry_runs_at_full_speed_on_bought_stamina()
    {
        var game = At("stamina-shop");
        game.Hero.Stamina = 0;
        Purse.AddEnergyPoints(50);
        Buy(game);
        game.Hold(Key.D, 0.5f);
        Assert.Equal(game.Hero.basespeed, game.Hero.rb.Velocity.X, 0.1f);
    }

    private static TestGame At(string shop, bool hard = false)
    {
        var game = new TestGame();
        // The difficulty is stored before the room is entered, so that the shop finds it there
        // from the start.
        if (hard)
            game.Store.SetInt(SavedKeys.Hard, 1);
        return game.EnterGrid(Lawn, $"shop: {{ is: {shop}, at: [3.5, 1] }}");
    }

    private static void Buy(TestGame game)
    {
        // The ticks before the key let the shop notice the hero, and those after it let the sale
        // reach the counters and labels.
        game.Tick(2);
        game.Tap(Key.R);
        game.Tick(2);
    }

    private static string TextOf(TestGame game, string part) =>
        game.Entity("shop").FindBelow(part)!.Get<Label>().Text;
}
