/*
 * Checks that the pause menu, the map and the death screen stop the game and give it back
 * properly. Two things have to change together: the clock scale, which is 0 behind a menu, and the
 * hero's Enabled flag. Tests reach a page through PauseAndClick or a key press and finish with
 * AssertPlays, which makes the hero jump to prove that control has really returned. A press made
 * directly on a pad, keyboard or mouse takes effect at the next Tick, so several can be put into
 * one tick on purpose.
 */
namespace Tinfall.Tests;

public class PauseTests
{
    private const string Floor = "#..........#\n#..........#\n#....@.....#\n############";

    /// <summary>
    /// Pairs each page with the buttons to click from the first page, in order and split by spaces.
    /// An empty way stands for the first page itself.
    /// </summary>
    public static readonly TheoryData<string, string> Pages = new()
    {
        { "first-page", "" },
        { "map-page", "to-map" },
        { "upgrade-page", "to-upgrades" },
        { "quit-page", "to-quit" },
        { "options-page", "to-options" },
        { "settings-page", "to-options to-settings" },
        { "help-page", "to-options to-help" },
        { "controls-page", "to-options to-controls" },
        { "keyboard-page", "to-options to-controls to-keyboard" },
        { "gamepad-page", "to-options to-controls to-gamepad" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Each_page_fits_every_language_and_is_left_a_step_at_a_time_or_at_once(string page, string way)
    {
        var game = TestGame.OnGrid(Floor);
        var pad = game.Input.ConnectPad("pad", "", PadKind.Xbox);
        game.PauseAndClick(way);
        Assert.True(game.Shows(page));
        Assert.Contains(game.Run.Focus.Current!.Entity, game.Entity(page).Tree());
        AssertFits(game, page);

        // One press of East goes back one page, so a way of three buttons takes three presses to
        // reach the first page and a fourth to resume. Dropping empty entries matters for the
        // first page: splitting "" would otherwise give one entry and one press too many.
        foreach (var _ in way.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Tap(game, pad, PadButton.East);
        Assert.True(game.Shows("first-page"));
        Tap(game, pad, PadButton.East);
        AssertPlays(game);

        // Escape has to resume from any depth with a single press.
        game.PauseAndClick(way);
        game.Tap(Key.Escape);
        AssertPlays(game);
    }

    [Fact]
    public void A_page_that_a_click_opens_is_ready_for_a_press_in_the_same_tick()
    {
        var game = TestGame.OnGrid(Floor);
        var pad = game.Input.ConnectPad("pad", "", PadKind.Xbox);
        game.PauseAndClick("");
        // Click and press are both waiting when the one Tick runs. The press must land on "range",
        // on the page that the click has just opened, and not on the button that had the focus
        // before.
        game.Input.Mouse.Click(game.SpotOf("to-upgrades"));
        pad.Tap(PadButton.South);
        game.Tick();
        Assert.Equal(("range", Sounds.Error), (game.Focused, game.Heard[^1]));
    }

    [Fact]
    public void The_press_that_resumes_does_not_jump()
    {
        var game = TestGame.OnGrid(Floor);
        var (pad, floor) = (game.Input.ConnectPad("pad", "", PadKind.Xbox), game.Feet.Y);
        Tap(game, pad, PadButton.Start);
        // The button is pressed and not released, so it is still down when play resumes. The clock
        // is checked as well, because a game that had stayed paused would show no jump either.
        pad.Press(PadButton.South);
        Assert.Equal(floor, game.HighestIn(0.5f), 0.05f);
        Assert.Equal(1, game.Run.Clock.Scale);
    }

    /// <summary>
    /// The hero is kept back in two ways: by its own flag, and by a hold registered under an owner,
    /// here the test object. A menu that closes may undo only its own hold, so time runs again
    /// while the hero stays disabled until the same owner releases it.
    /// </summary>
    [Fact]
    public void Resuming_leaves_the_hero_to_whoever_else_holds_it()
    {
        var game = TestGame.OnGrid(Floor);
        game.Hero.Enabled = false;
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.False(game.Hero.Enabled);

        game.Hero.Enabled = true;
        game.Scene.Get<GameFreeze>().HoldHero(this);
        game.Tap(Key.M);
        game.Tap(Key.M);
        Assert.Equal((1, false), (game.Run.Clock.Scale, game.Hero.Enabled));
        game.Scene.Get<GameFreeze>().ReleaseHero(this);
        AssertPlays(game);
    }

    [Fact]
    public void No_menu_opens_over_the_death_screen_or_restarts_time_behind_it()
    {
        var game = TestGame.OnGrid(Floor);
        Health.HurtPlayer(99);
        // Each key comes twice, so that a menu which toggles would be caught both opening and
        // closing.
        foreach (var key in new[] { Key.Escape, Key.Escape, Key.M, Key.M })
        {
            game.Tap(key);
            Assert.Equal((0, false), (game.Run.Clock.Scale, game.Scene.Get<Paused>().GameIsPaused));
        }
        Assert.Equal("continue", game.Focused);
        AssertFits(game, "DeadUI");
    }

    [Theory]
    [InlineData(false, "load-save")]
    [InlineData(true, "continue")]
    public void Loading_returns_to_the_save_or_says_that_there_is_none(bool dead, string button)
    {
        var game = TestGame.In("moves");
        game.Wait(0.5f);
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        var saved = game.Feet;
        game.Hold(Key.D, 0.4f);
        if (dead)
            Health.HurtPlayer(99);
        // After a death this press does nothing, so both cases can share it. Otherwise it opens
        // the menu that holds "load-save".
        game.Tap(Key.Escape);
        game.Tick(2);

        // This names no room, so the load must be refused with a message while time stays frozen.
        // The same button has to work once the name is put right.
        game.Store.SetString(SavedKeys.SavedScene, "../nowhere");
        game.Click(button);
        Assert.Contains("There is no saved game to load.", game.Lines);
        Assert.Equal(0, game.Run.Clock.Scale);

        game.Store.SetString(SavedKeys.SavedScene, "moves");
        game.Click(button);
        game.Tick();
        Assert.Equal(saved.X, game.Feet.X, 0.05f);
        AssertPlays(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_leads_to_a_main_menu_in_which_time_runs(bool dead)
    {
        var game = TestGame.In("moves");
        if (dead)
        {
            Health.HurtPlayer(99);
            game.Tick(2);
            game.Click("give-up");
        }
        else
        {
            game.PauseAndClick("to-quit quit");
        }
        Assert.Equal(("menu", 1), (game.Scene.Name, game.Run.Clock.Scale));
    }

    [Fact]
    public void Pausing_ducks_the_music_alone_and_leaving_the_scene_brings_it_back()
    {
        var game = TestGame.In("moves");
        game.Wait(3);
        var audio = game.Run.Audio;
        var music = audio.Voices.First(voice => voice.Group == SoundGroup.Music);
        var loud = audio.GainOf(music);
        game.Tap(Key.Escape);
        game.Wait(2);
        // Moving the focus plays a menu sound, which becomes the newest voice. It must keep its
        // full gain while the music has dropped to half or less without falling silent.
        game.Tap(Key.DownArrow);
        Assert.InRange(audio.GainOf(music), 0.01f, loud / 2);
        Assert.Equal(1, audio.GainOf(audio.Voices[^1]));

        game.Enter("moves").Wait(2);
        Assert.Equal(loud, audio.GainOf(music), 0.001f);
        AssertPlays(game);
    }

    [Fact]
    public void A_boss_rush_death_offers_a_restart_in_place_of_the_save()
    {
        var game = TestGame.OnGrid(Floor, "hud: { is: rush-hud }");
        Health.HurtPlayer(99);
        game.Tick(2);
        Assert.Contains("Restart from the first boss", game.Lines);
        AssertFits(game, "DeadUI");
        game.Tap(Key.Enter);
        // Either outcome proves that the button asked for BossOne: the scene is entered, or a
        // message names it.
        Assert.True(game.Scene.Name == "BossOne" || game.Messages.Exists(text => text.Contains("BossOne")));
    }

    /// <summary>
    /// The seed fixes the whole run of presses, so a failure can be repeated. After each step one
    /// rule is checked: with no panel active the clock runs and the hero is enabled, and with one
    /// active neither holds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_run_of_presses_leaves_the_game_frozen_without_a_menu(int seed)
    {
        var game = TestGame.OnGrid(Floor, "pad: { is: teleporter, at: [5.5, 1] }");
        var (pad, keys, dice) = (
            game.Input.ConnectPad("pad", "", PadKind.Xbox),
            game.Input.Keyboard,
            new Random(seed)
        );
        Action[] presses =
        [
            () => keys.Tap(Key.Escape),
            () => keys.Tap(Key.M),
            () => keys.Tap(Key.R),
            () => pad.Tap(PadButton.Start),
            () => pad.Tap(PadButton.Select),
            () => pad.Tap(PadButton.East),
            () => game.Input.Mouse.Click(game.SpotOf("pause-button")),
            () => game.Input.Mouse.Click(new Vector2(640, dice.Next(200, 450))),
            () => game.Input.Mouse.Click(new Vector2(5, 400)),
        ];
        for (var i = 0; i < 1500; i++)
        {
            // Now and then two presses fall into one tick.
            presses[dice.Next(presses.Length)]();
            // Gives 0, 1 or 2 ticks. With 0, the press waits and meets the next one in the same
            // tick.
            game.Tick(dice.Next(3));
            var noMenu = !game.Scene.All<Panel>().Any(panel => panel.Entity.IsActive);
            Assert.Equal((noMenu, noMenu), (game.Run.Clock.Scale == 1, game.Hero.Enabled));
        }

        // Lets a press that is still waiting take effect. At most two Escapes must then be enough
        // to get back to play, and none is sent while time runs, since it would open the menu
        // again.
        game.Tick();
        for (var i = 0; i < 2 && game.Run.Clock.Scale == 0; i++)
            game.Tap(Key.Escape);
        AssertPlays(game);
    }

    /// <summary>
    /// Takes in the labels of the page's whole tree, whether or not they are showing, and ticks
    /// after each change of language before measuring.
    /// </summary>
    private static void AssertFits(TestGame game, string page)
    {
        for (game.Run.Language = 0; game.Run.Language < 7; game.Run.Language++)
        {
            game.Tick();
            Assert.All(
                game.Entity(page).Tree().SelectMany(part => part.Components).OfType<Label>(),
                label => Assert.True(label.Fits, label.Text)
            );
        }
    }

    private static void Tap(TestGame game, Pad pad, PadButton button)
    {
        pad.Tap(button);
        game.Tick();
    }

    /// <summary>
    /// Holds Space briefly and expects the feet to rise by more than 0.3. The last wait lets the
    /// hero land, so that a caller can go on from the floor.
    /// </summary>
    private static void AssertPlays(TestGame game)
    {
        game.Wait(0.2f);
        Assert.False(game.Scene.Get<PlayerInventery>().IsHeldOff);
        var floor = game.Feet.Y;
        game.Hold(Key.Space, 0.1f);
        Assert.True(game.Feet.Y > floor + 0.3f, "The hero does not jump.");
        game.Wait(2);
    }
}
