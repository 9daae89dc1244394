namespace Tinfall.Tests;

public class FirstPlayTests
{
    [Fact]
    public void The_hero_is_unseen_and_deaf_for_a_second_then_plays_and_is_saved_once()
    {
        var game = Arriving();
        var start = game.Feet;
        game.Tap(Key.Escape);
        game.Tap(Key.Space);
        game.Hold(Key.D, 0.8f);
        Assert.True(Vector2.Distance(start, game.Feet) < 0.05f);
        Assert.True(game.Hero.sprite.Hidden);
        Assert.False(game.Shows("pause-button") || SavedGame.Exists);

        game.Wait(0.25f);
        Assert.True(game.Shows("opening-line"));
        Assert.Equal("GameStart", game.Store.GetString(SavedKeys.SavedScene));
        Assert.Equal(500, game.Store.GetFloat(SavedKeys.SavedStamina));
        AssertPlayable(game);

        game.Wait(1);
        Assert.All(NewGameKeys.Opening, key => Assert.Equal(1, game.Store.GetInt(key)));
        Assert.Single(game.Messages, "save");
    }

    [Theory]
    [InlineData(1.05f, true)]
    [InlineData(1.05f, false)]
    [InlineData(3, true)]
    public void A_later_visit_replays_nothing(float secondsPlayed, bool byContinue)
    {
        var game = Arriving();
        game.Wait(secondsPlayed);
        game.Scene.Get<UpdateWeapon>().Live[Gun.Blue, GunStat.Range] = 0.2f;
        game.Scene.Get<savemanagers>().PlayerPosSave();
        game.Messages.Clear();

        Assert.True(byContinue ? SavedGame.Load() : game.Run.LoadScene("GameStart"));
        game.Tick();
        AssertPlayable(game);
        game.Wait(2);
        Assert.False(game.Shows("opening-line"));
        Assert.DoesNotContain("save", game.Messages);
        Assert.Equal(0.2f, game.Scene.Get<UpdateWeapon>().Live[Gun.Blue, GunStat.Range]);
    }

    [Fact]
    public void The_first_save_alone_is_enough_to_continue_from()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (var store = PrefStore.Open(folder))
            Arriving(store).WaitUntil(() => SavedGame.Exists);

        using (var store = PrefStore.Open(folder))
        {
            var game = new TestGame(store: store);
            Assert.True(SavedGame.Load());
            game.Tick();
            AssertPlayable(game);
            Assert.All(
                NewGameKeys.Opening.Except([SavedKeys.PortalOver]),
                key => Assert.True(store.Has(key), key)
            );
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_portal_step_can_be_cancelled_from_anywhere_in_the_room()
    {
        var game = new TestGame();
        NewGameReset.Apply();
        game.EnterGrid("...\n.@.\n###", "canceller: { scp: }\nsequence: { is: first-play }");
        game.Wait(2.5f);
        Assert.True(SavedGame.Exists);
        Assert.False(game.Store.Has(SavedKeys.PortalOver));
    }

    private static TestGame Arriving(PrefStore? store = null)
    {
        var game = new TestGame(store: store);
        NewGameReset.Apply();
        return game.Enter("GameStart");
    }

    private static void AssertPlayable(TestGame game)
    {
        Assert.False(game.Hero.sprite.Hidden || game.Shows("intro"));
        Assert.True(game.Shows("pause-button"));
        var start = game.Feet.X;
        game.Hold(Key.D, 0.3f);
        Assert.True(game.Feet.X > start + 1);
    }
}
