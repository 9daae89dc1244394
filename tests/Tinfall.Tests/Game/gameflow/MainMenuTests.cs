namespace Tinfall.Tests;

public class MainMenuTests
{
    /// <summary>Each page, with the buttons that lead to it from the main ones.</summary>
    private static readonly (string Page, string[] Way)[] Pages =
    [
        ("start-over", ["new-game"]),
        ("leave", ["quit"]),
        ("options", ["to-options"]),
        ("settings", ["to-options", "to-settings"]),
        ("story", ["to-options", "to-story"]),
        ("controls", ["to-options", "to-controls"]),
        ("keyboard", ["to-options", "to-controls", "to-keyboard"]),
        ("gamepad", ["to-options", "to-controls", "to-gamepad"]),
        ("information", ["to-options", "to-information"]),
        ("credits", ["to-options", "to-information", "to-credits"]),
    ];

    [Fact]
    public void A_launch_reaches_the_title_after_two_seconds_with_its_music_unbroken()
    {
        var game = new TestGame();
        Launch.Begin(game.Run);
        game.Tap(Key.Enter);

        Assert.Equal(2, game.WaitUntil(() => game.Scene.Name == SceneNames.Menu), 0.05);
        Assert.Contains("Press any key", game.Lines);
        Assert.Equal(["music/title"], game.Heard);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    [InlineData("mouse")]
    [InlineData("finger")]
    public void The_press_that_leaves_the_title_presses_no_button(string device)
    {
        var game = TestGame.In(SceneNames.Menu);
        var overNewGame = AtMainButtons().SpotOf("new-game");
        if (device == "key")
            game.Input.Keyboard.Tap(Key.Enter);
        else if (device == "pad")
            game.Input.ConnectPad("Pad", "usb", PadKind.Xbox).Tap(PadButton.South);
        else if (device == "mouse")
            game.Input.Mouse.Click(overNewGame);
        else
            game.Input.Touchscreen.Touch(1, overNewGame);
        game.Tick(2);
        game.Lift(1);

        Assert.Equal(("main", "new-game"), (OpenPage(game), game.Focused));
        Assert.False(game.Shows("any-key"));
    }

    [Fact]
    public void Every_page_opens_with_the_focus_on_it_and_escape_goes_back_one_page_at_a_time()
    {
        var game = AtMainButtons(savedIn: "SaveScene");
        foreach (var (page, way) in Pages)
        {
            var trail = new Stack<string>();
            foreach (var button in way)
            {
                trail.Push(OpenPage(game));
                Press(game, button);
            }
            Assert.Equal(page, OpenPage(game));
            Assert.Contains(game.Run.Focus.Current!.Entity, game.Entity(page).Tree());
            foreach (var before in trail)
            {
                game.Tap(Key.Escape);
                Assert.Equal(before, OpenPage(game));
            }
        }
        Assert.True(SavedGame.Exists);
        Assert.False(game.Run.App.QuitRequested);

        Press(game, "quit");
        game.Tap(Key.UpArrow);
        game.Tap(Key.Enter);
        Assert.True(game.Run.App.QuitRequested);
    }

    [Fact]
    public void What_is_not_there_is_greyed_and_a_first_game_needs_no_confirmation()
    {
        var game = AtMainButtons();
        Assert.All(
            ["continue", "boss-rush", "store", "second-store"],
            name => Assert.False(game.Entity(name).Get<Button>().Interactable)
        );
        game.Tap(Key.Enter);
        Assert.Equal("difficulty", OpenPage(game));

        game.Store.SetInt(SavedKeys.BossRush, 1);
        Assert.True(game.Enter(SceneNames.Menu).Entity("boss-rush").Get<Button>().Interactable);
    }

    [Theory]
    [InlineData("normal", SavedKeys.Normal, SavedKeys.Hard)]
    [InlineData("hard", SavedKeys.Hard, SavedKeys.Normal)]
    public void New_game_replaces_the_save_and_the_difficulty_but_keeps_the_volumes(
        string choice,
        string set,
        string gone
    )
    {
        var game = AtMainButtons(savedIn: "SaveScene");
        game.Store.SetInt(gone, 1);
        game.Store.SetFloat(SavedKeys.MusicVolume, 0.2f);
        game.Store.SetFloat(SavedKeys.EffectsVolume, 0.4f);
        Press(game, "new-game", "confirm", choice);
        game.Tap(Key.Escape);
        Assert.Contains("Loading…", game.Lines);
        game.WaitUntil(() => game.Scene.Name == SceneNames.Story, 1.1f);

        Assert.Equal((1, false, false), (game.Store.GetInt(set), game.Store.Has(gone), SavedGame.Exists));
        Assert.Equal(0.2f, game.Store.GetFloat(SavedKeys.MusicVolume));
        Assert.Equal(0.4f, game.Store.GetFloat(SavedKeys.EffectsVolume));
    }

    [Fact]
    public void Continue_returns_to_the_saved_spot()
    {
        var game = TestGame.In("SaveScene");
        game.Hold(Key.D, 0.4f);
        game.Wait(1);
        var spot = game.Entity("Player").Position;
        game.Scene.Get<savemanagers>().PlayerPosSave();

        game.Enter(SceneNames.Menu).Tap(Key.Space);
        Press(game, "continue");
        game.WaitUntil(() => game.Scene.Name == "SaveScene", 1.1f);
        Assert.Equal(spot.X, game.Entity("Player").Position.X, 0.05);
    }

    [Theory]
    [InlineData("")]
    [InlineData("../no-such-room")]
    public void A_continue_that_cannot_load_leaves_a_working_menu_with_a_message(string savedIn)
    {
        var game = AtMainButtons(savedIn);
        Press(game, "continue");
        game.Wait(1.1f);
        Assert.True(game.Shows("load-failure"));
        Assert.False(game.Shows("loading"));

        game.Tap(Key.Enter);
        Assert.Equal("start-over", OpenPage(game));
        Assert.False(game.Shows("load-failure"));
    }

    [Fact]
    public void Every_text_fits_in_every_language()
    {
        var game = AtMainButtons();
        var labels = game
            .Scene.Roots.SelectMany(root => root.Tree())
            .Select(part => part.Find<Label>())
            .OfType<Label>();
        foreach (var language in Enum.GetValues<lang.Language>())
        {
            game.Run.Language = (int)language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }

    private static TestGame AtMainButtons(string? savedIn = null)
    {
        var game = new TestGame();
        if (savedIn is not null)
        {
            game.Store.SetInt(SavedKeys.SaveExists, 1);
            game.Store.SetString(SavedKeys.SavedScene, savedIn);
        }
        game.Enter(SceneNames.Menu).Tap(Key.Space);
        game.Tick();
        return game;
    }

    private static string OpenPage(TestGame game) =>
        game.Entity("pages").Children.Single(page => page.Active).Name;

    private static void Press(TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Tick();
        }
    }
}
