/*
 * Drives the settings and help pages by keyboard and click, then checks both the running game and
 * what its store holds. OpenPage supplies a paused game with the settings page showing, and the
 * tests act on it through Tap or Click. The store is the link between runs: a choice written there
 * by one game has to reach a second one through settings.ApplySaved, which must be called before
 * the new run can be judged.
 */
namespace Tinfall.Tests;

public class SettingsTests
{
    [Fact]
    public void Choices_apply_at_once_and_again_as_the_next_run_begins()
    {
        // Nothing chosen yet: the game fills the screen.
        var first = new TestGame();
        settings.ApplySaved(first.Run);
        Assert.True(first.Run.App.FullScreen);
        var game = OpenPage();
        Assert.True(game.Run.App.FullScreen);
        // The rows are flattened into one stream of keys, and focus carries over from row to row.
        // Their order therefore matters: a row added or removed shifts what the later keys land
        // on.
        foreach (
            var key in new[]
            {
                [Key.Enter], // Russian
                [Key.DownArrow, Key.LeftArrow], // music
                [Key.DownArrow, Key.LeftArrow, Key.LeftArrow], // effects
                [Key.DownArrow, Key.Enter, Key.UpArrow, Key.Enter], // quality
                [Key.DownArrow, Key.Enter], // full screen off; the size cannot be chosen until it is
                new[] { Key.UpArrow, Key.Enter, Key.DownArrow, Key.Enter }, // resolution
            }.SelectMany(row => row)
        )
        {
            game.Tap(key);
            game.Tick();
        }

        // The second game shares nothing with the first but the store, so equal values here prove
        // that the choices were saved and read back.
        var next = new TestGame(store: game.Store);
        settings.ApplySaved(next.Run);
        foreach (var run in new[] { game.Run, next.Run })
        {
            Assert.Equal(
                (1, 2, new Resolution(1920, 1080), false),
                (run.Language, run.App.QualityLevel, run.App.Resolution, run.App.FullScreen)
            );
            // The decibels follow 20·log10(volume): one step left gives 0.9, hence -0.92, and two
            // steps give 0.8, hence -1.94.
            Assert.Equal(-0.92, run.Audio.MusicDecibels, 0.01);
            Assert.Equal(-1.94, run.Audio.EffectsDecibels, 0.01);
        }
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-5)]
    public void Saved_numbers_out_of_range_do_no_harm(int number)
    {
        var game = new TestGame();
        // The bad numbers go into the store before ApplySaved reads them, one well above the valid
        // indexes and one below zero.
        foreach (var key in new[] { "language", "QualitySetingsPref", "ResolutionPref" })
            game.Store.SetInt(key, number);
        settings.ApplySaved(game.Run);
        game.Enter("moves").PauseAndClick("to-options to-settings");
        // The English title must still appear although the saved language number names no
        // language.
        Assert.Contains("Settings", game.Lines);
        Assert.Contains(game.Run.App.Resolution, game.Run.App.Resolutions);
    }

    [Fact]
    public void The_language_button_goes_round_all_seven()
    {
        var game = OpenPage();
        // The walk starts at English, number 0, so the seventh click has to wrap round to it.
        foreach (var code in "RUS ESP GER UKR NED PRT ENG".Split(' '))
        {
            game.Click("language-button");
            Assert.Contains(code, game.Lines);
        }
        // The default of -1 tells a saved 0 from a key that was never written.
        Assert.Equal(0, game.Store.GetInt("language", -1));
    }

    [Fact]
    public void Esc_closes_an_open_list_before_it_closes_the_menu()
    {
        var game = OpenPage();
        game.Click("quality");
        game.Tap(Key.Escape);
        // The first Esc only folds the list and hands focus back to its button; the second leaves
        // the menu, which sets the clock running again.
        Assert.Equal((true, "quality"), (game.Shows("settings-page"), game.Focused));
        game.Tap(Key.Escape);
        Assert.Equal(1, game.Run.Clock.Scale);
    }

    [Theory]
    [InlineData("touch-switch", "touch-controls", "hpanel", "vpanel")]
    [InlineData("air-switch", "vignette", "hidepanel", "visionpanel")]
    public void A_switch_hides_its_thing_here_and_in_later_rooms(
        string toggle,
        string thing,
        string hidden,
        string shown
    )
    {
        var game = OpenPage();
        game.Click(toggle);
        // The state is kept as a pair of keys of which just one is present: switching off writes
        // the hidden key and leaves the shown key absent, and switching on swaps them.
        Assert.Equal(
            (false, true, false),
            (game.Shows(thing), game.Store.Has(hidden), game.Store.Has(shown))
        );
        Assert.Contains("off", game.Lines);
        Assert.False(game.Enter("moves").Shows(thing));

        game.PauseAndClick($"to-options to-settings {toggle}");
        Assert.Equal((true, false, true), (game.Shows(thing), game.Store.Has(hidden), game.Store.Has(shown)));
    }

    [Fact]
    public void The_help_names_the_prices_of_the_difficulty()
    {
        var game = TestGame.In("moves");
        game.PauseAndClick("to-options to-help");
        Assert.Matches("80 crystals.*50 energy", string.Join(' ', game.Lines));
        // The difficulty changes while the help is open, so one tick must be enough to rewrite the
        // prices.
        game.Store.SetInt(SavedKeys.Hard, 1);
        game.Tick();
        Assert.Matches("120 crystals.*100 energy", string.Join(' ', game.Lines));
    }

    private static TestGame OpenPage()
    {
        var game = TestGame.In("moves");
        game.PauseAndClick("to-options to-settings");
        return game;
    }
}
