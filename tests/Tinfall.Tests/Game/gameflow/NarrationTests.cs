/*
 * Checks the story texts and the components that type them out, time them and move on from them.
 * The lengths listed for the first test also explain numbers further down: "story-adrift" has 259
 * characters in German, which sets both the typing time and the count of clicks. The other tests
 * let a scene run and measure with WaitUntil, which returns the seconds that passed until its
 * condition held.
 */
namespace Tinfall.Tests;

public class NarrationTests
{
    private const int German = 3;

    /// <summary>
    /// The position of a length is the index of its language, and only as many languages are
    /// checked as lengths are given, so "story-orders" is checked in two. Its empty opening matches
    /// any text.
    /// </summary>
    [Theory]
    [InlineData("story-arrival", "The planet is very similar to Earth", 134, 123, 132, 148, 128, 159, 153)]
    [InlineData("story-adrift", "Where am I !!!", 228, 221, 234, 259, 211, 247, 228)]
    [InlineData(
        "story-descent",
        "Need to find a place for a good landing.",
        172,
        142,
        164,
        198,
        150,
        186,
        170
    )]
    [InlineData("story-orders", "", 130, 117)]
    [InlineData("story-leaving-together", "We’re taking off.", 340, 315, 366, 390, 318, 389, 370)]
    [InlineData(
        "story-leaving-alone",
        "Finally, I’m leaving this planet.",
        175,
        184,
        171,
        225,
        176,
        217,
        196
    )]
    public void A_narration_keeps_its_opening_and_its_lengths(
        string key,
        string opening,
        params int[] lengths
    )
    {
        var text = TestGame.Content.Texts[key];
        Assert.StartsWith(opening, text.In(0));
        Assert.Equal(lengths, lengths.Select((_, language) => text.In(language).Length));
    }

    [Fact]
    public void Typing_keeps_its_pace_and_its_language_and_stands_still_in_a_pause()
    {
        var game = new TestGame();
        game.Run.Language = German;
        game.EnterWith(
            """
            first:
              Label: { text: "> " }
              SoundSource: { clip: type-click }
              textepisode: { respawnDelay: 0, CallAudio: self, scene: self, scene2: second }
            second: { active: false }
            """
        );
        var label = game.Entity("first").Get<Label>();
        Assert.Equal(["> W"], game.Lines);

        // The language changes after typing has begun, yet the text must end in German. With the
        // clock at 0, a second of waiting may not add a character.
        game.Run.Language = 0;
        game.Run.Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal(["> W"], game.Lines);

        game.Run.Clock.Scale = 1;
        // 259 characters at a tenth of a second each make 25.9 seconds, and the next entity
        // follows 0.2 later. Each character, spaces included, makes one click, hence 259 sounds.
        Assert.Equal(25.9 + 0.2, game.WaitUntil(() => game.Shows("second"), 30), 0.03);
        Assert.False(game.Shows("first"));
        Assert.Equal("> " + TestGame.Content.Texts["story-adrift"].In(German), label.Text);
        Assert.Equal(259, game.Heard.Count);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_whole_story_can_be_read_and_leads_into_the_first_room(int language)
    {
        var game = new TestGame();
        NewGameReset.Apply();
        // Set after the reset, so that the reset cannot undo the choice.
        game.Store.SetInt(SavedKeys.Language, language);
        game.Enter("episode");
        Assert.True(game.Entity("skip").FindBelow("text")!.Get<Label>().Fits);

        foreach (var key in new[] { "story-adrift", "story-descent", "story-orders", "story-arrival" })
        {
            game.WaitUntil(() => game.Shows("words"));
            game.Tick();
            var words = game.Scene.FindNamed("words")!.Get<Label>();
            // The longest length listed for these four texts is 259, about 26 seconds of typing,
            // so a limit of 30 leaves some room.
            game.WaitUntil(() => !words.IsOn, 30);
            Assert.Equal(TestGame.Content.Texts[key].In(language), words.Text[..words.Typed]);
            Assert.True(words.Fits);
        }
        Assert.Equal("GameStart", game.Scene.Name);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    [InlineData("pointer")]
    public void Skipping_takes_one_second(string device)
    {
        var game = TestGame.In("episode");
        game.Wait(0.5f);
        if (device == "key")
            game.Tap(Key.Enter);
        else if (device == "pad")
            game.Input.ConnectPad("pad", "", PadKind.Xbox).Tap(PadButton.South);
        else
            game.Click("skip");
        Assert.Equal(1, game.WaitUntil(() => game.Scene.Name == "GameStart"), 0.06);
    }

    /// <summary>
    /// Despite its name, "hide" shows its entity when its time is up. The second wait starts after
    /// the first has ended, so one more second means two in all; timers run one after the other
    /// would take longer.
    /// </summary>
    [Fact]
    public void The_endings_timers_run_side_by_side()
    {
        var game = TestGame.With(
            """
            timer: { finaltext2: { respawnDel: 2, loading: late, respawnhide: 1, hide: early } }
            late: { active: false }
            early: { active: false }
            """
        );
        Assert.Equal(1, game.WaitUntil(() => game.Shows("early")), 0.02);
        Assert.Equal(1, game.WaitUntil(() => game.Shows("late")), 0.02);
    }

    public static TheoryData<int> Languages => [0, 1, 2, 3, 4, 5, 6];
}
