namespace Tinfall.Tests;

public class HintTests
{
    private const string Lawn = """
        #......................#
        #......................#
        #.@....................#
        ########################
        """;

    [Theory]
    [InlineData("prompt-jump", "jump_help")]
    [InlineData("prompt-air-jump", "jump_help_db")]
    [InlineData("prompt-drop", "down_help_new")]
    [InlineData("prompt-crouch", "crouch_help_new")]
    [InlineData("prompt-dash", "help_dash")]
    public void A_prompt_shows_its_board_at_every_visit_and_its_marker_until_read(string prompt, string key)
    {
        var game = new TestGame();
        foreach (var unread in new[] { true, false })
        {
            game.EnterGrid(Lawn, $"sign: {{ is: {prompt}, at: [10, 1] }}");
            Assert.False(game.Shows("board"));

            game.Hold(Key.D, seconds: 1);
            Assert.True(game.Shows("board"));
            Assert.Equal(1, game.Store.GetInt(key));

            game.Hold(Key.D, seconds: 1.2f);
            Assert.False(game.Shows("board"));
            Assert.Equal(unread, game.Entity("sign").Get<TutorialPrompt>().speak.Active);
        }
    }

    [Fact]
    public void A_popup_waits_unseen_until_it_is_enabled_and_stores_its_key_as_it_closes()
    {
        var game = TestGame.With("popup: { is: dash-popup }");
        game.Wait(1);
        Assert.Empty(game.Lines);

        var popup = game.Entity("popup").Get<HintPopup>();
        popup.Enabled = true;
        game.Wait(6);
        Assert.Contains("Dash", game.Lines);
        Assert.False(game.Store.Has("addBlueKey"));

        popup.CloseTxt();
        game.Tick();
        Assert.Empty(game.Lines);
        Assert.True(game.Store.Has("addBlueKey"));
    }

    [Fact]
    public void A_timed_popup_goes_by_itself_and_may_still_be_told_to_close()
    {
        var game = TestGame.With("popup: { is: hint-popup, energyopen: }");
        var popup = game.Entity("popup").Get<HintPopup>();
        Assert.Equal(5, game.WaitUntil(() => !game.Shows("popup")), tolerance: 0.05f);
        popup.CloseTxt();
    }

    [Fact]
    public void A_bumped_hint_goes_with_its_text_five_seconds_after_the_first_bump()
    {
        var game = TestGame.OnGrid(
            Lawn,
            """
            note: { active: false }
            block: { at: [5, 2], BoxCollider: { size: [1, 2] }, adjump: { jumptext: note } }
            """
        );
        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => game.Shows("note"));
        game.Input.Keyboard.Release(Key.D);
        game.Hold(Key.A, seconds: 0.2f);
        game.Hold(Key.D, seconds: 0.8f);

        Assert.Equal(4, game.WaitUntil(() => !game.Shows("block")), tolerance: 0.05f);
        Assert.False(game.Shows("note"));
    }

    [Fact]
    public void A_held_back_sound_starts_late()
    {
        var game = TestGame.With(
            "tune: { SoundSource: { clip: music/green, autoPlay: true }, ddjumpAudio: { audioData: self } }"
        );
        var source = game.Entity("tune").Get<SoundSource>();
        game.Tick();
        Assert.Equal(0.2f, game.WaitUntil(() => source.IsPlaying), tolerance: 0.03f);
    }

    [Fact]
    public void The_words_fit_in_every_language()
    {
        var game = TestGame.With(
            """
            hints:
              children:
                run: { is: sign-run }
                shoot: { is: sign-shoot }
                jump: { is: prompt-jump }
                air-jump: { is: prompt-air-jump }
                drop: { is: prompt-drop }
                crouch: { is: prompt-crouch }
                dash: { is: prompt-dash }
                popup: { is: dash-popup }
            """
        );
        var labels = game.Entity("hints").Tree().SelectMany(part => part.Components).OfType<Label>();
        for (var language = 0; language < TestGame.Content.Vocabulary.Languages.Count; language++)
        {
            game.Run.Language = language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }
}
