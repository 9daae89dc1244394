/*
 * Checks the speech bubbles that areas and keys show or hide, on a small grid built for each test,
 * and two edge cases of DialogMangers. The bubble tests share Floor and Area: the hero starts left
 * of the area, and holding D for a given time decides whether it stands inside or has passed
 * through. Bubbles begin inactive where a component is to show them and active where it is to hide
 * them.
 */
namespace Tinfall.Tests;

public class SpeechTests
{
    /// <summary>
    /// The hero starts in column 3 with open floor to the right. Area spans x from 6 to 9, being
    /// three wide around 7.5, and its text leaves the outer brace open so that each scene can add
    /// its components and close it.
    /// </summary>
    private const string Floor = "#.@..........#\n##############";

    // An area three units wide in the middle of the floor; the hero walks into it from the left.
    private const string Area =
        "{ at: [7.5, 1], BoxCollider: { size: [3, 3], offset: [0, 1.5], trigger: true }";

    /// <summary>
    /// The saved number picks the bubble in the order of the list below, so 4 gives "ukr". The
    /// number 9 has no bubble, and then none may show.
    /// </summary>
    [Theory]
    [InlineData(4, "ukr")]
    [InlineData(0, "eng")]
    [InlineData(9, null)]
    public void A_boss_bubble_speaks_the_saved_language_while_something_is_in_its_area(
        int language,
        string? shown
    )
    {
        var game = new TestGame();
        // The language is stored before the grid is entered, so the component finds it from its
        // first moment.
        game.Store.SetInt(SavedKeys.Language, language);
        game.EnterGrid(
            Floor,
            $$"""
            bubbles:
              {{Area}},
                SpeakBoss: { speakENG: eng, speakRUS: rus, speakESP: esp, speakGER: ger, speakUKR: ukr, speakNED: ned, speakPRT: prt }
              }
            eng: { active: false }
            rus: { active: false }
            esp: { active: false }
            ger: { active: false }
            ukr: { active: false }
            ned: { active: false }
            prt: { active: false }
            """
        );
        string[] all = ["eng", "rus", "esp", "ger", "ukr", "ned", "prt"];
        game.Hold(Key.D, 0.75f);
        // Comparing the whole list also proves that no second bubble shows beside the chosen one.
        Assert.Equal(shown is null ? [] : [shown], all.Where(game.Shows));
        // Another second carries the hero out on the far side, where the bubble must vanish.
        game.Hold(Key.D, 1);
        Assert.DoesNotContain(all, game.Shows);
    }

    [Fact]
    public void A_bubble_shows_while_the_hero_stands_in_its_area_and_nothing_else_counts()
    {
        var game = TestGame.OnGrid(
            Floor,
            $$"""
            bubble-area: {{Area}}, layer: Sensor, speakrock: { speak: said } }
            said: { active: false }
            crate-area:
              {{Area}},
                speakrock: { speak: crate-bubble },
                SpeakBoss: { speakENG: seen, speakRUS: s1, speakESP: s2, speakGER: s3, speakUKR: s4, speakNED: s5, speakPRT: s6 }
              }
            crate-bubble: { active: false }
            seen: { active: false }
            s1: { active: false }
            s2: { active: false }
            s3: { active: false }
            s4: { active: false }
            s5: { active: false }
            s6: { active: false }
            crate: { at: [7.5, 2], Body: {}, BoxCollider: { size: [1, 1], offset: [0, 0.5] } }
            """
        );
        // The crate rests in both areas while the hero is still outside. SpeakBoss answers to it
        // and shows "seen", whereas speakrock ignores it and waits for the hero.
        game.Wait(0.5f);
        Assert.True(game.Shows("seen"));
        Assert.False(game.Shows("crate-bubble"));
        Assert.False(game.Shows("said"));
        game.Hold(Key.D, 0.8f);
        Assert.True(game.Shows("said"));
        game.Hold(Key.A, 1);
        Assert.False(game.Shows("said"));
    }

    [Fact]
    public void A_touched_bubble_goes_two_seconds_after_the_first_touch()
    {
        var game = TestGame.OnGrid(
            Floor,
            $$"""
            closing-area: {{Area}}, layer: Sensor, closetext: { speak: words, efect: sparkle } }
            words: { }
            sparkle: { }
            """
        );
        game.Input.Keyboard.Press(Key.D);
        // The area begins at x = 6, so at 6.5 the hero has been touching it for a moment. That is
        // why slightly less than two seconds may be left.
        var touched = game.WaitUntil(() => game.Feet.X > 6.5f);
        game.Input.Keyboard.Release(Key.D);
        Assert.InRange(game.WaitUntil(() => !game.Shows("words")), 1.8f, 2.1f);
        Assert.False(game.Shows("sparkle"));
        Assert.True(touched > 0);
    }

    [Fact]
    public void The_speak_button_shows_its_line_for_good_and_an_open_box_shows_at_the_interact_key()
    {
        var game = TestGame.OnGrid(
            Floor,
            """
            speaker: { StartSpeak: { startspeak: line } }
            line: { active: false }
            opener: { dialogOpen: { box: box } }
            box: { active: false }
            """
        );
        // L must do nothing; neither component has an area, so the interact key works from where
        // the hero stands.
        game.Tap(Key.L);
        Assert.False(game.Shows("line"));
        game.Tap(Key.R);
        game.Wait(1);
        Assert.True(game.Shows("line"));
        Assert.True(game.Shows("box"));
    }

    [Fact]
    public void A_conversation_without_lines_opens_and_closes_at_once_and_typing_waits_for_time()
    {
        var game = TestGame.In("conversations");
        var manager = game.Scene.Get<DialogMangers>();
        game.Entity("dialogue-box").Active = true;
        // A Dialog given no sentences ends within StartDialogue, with the same results as a
        // finished talk: controls on, fight shown, box hidden.
        manager.StartDialogue(new Dialog { name = TestGame.Content.Texts["npc-tomas-name"] });
        Assert.False(manager.IsTalking);
        Assert.True(game.Hero.Enabled);
        Assert.True(game.Shows("fight"));
        Assert.False(game.Shows("dialogue-box"));

        // The empty conversation has hidden the box, so it is shown again by hand before the next
        // one starts.
        game.Entity("dialogue-box").Active = true;
        manager.StartDialogue(game.Scene.All<DialogTriger>().First().dialogue);
        // The clock stops before any tick can type a letter, so the count must stay at 0 for the
        // whole second and grow only once the scale is back at 1.
        game.Run.Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal(0, manager.dialogText.Typed);
        game.Run.Clock.Scale = 1;
        game.Wait(1);
        Assert.True(manager.dialogText.Typed > 5);
    }
}
