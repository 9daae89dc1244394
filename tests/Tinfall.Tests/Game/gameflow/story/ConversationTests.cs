/*
 * Plays conversations in the workshop room and in the ending room, from walking up to a character
 * to the last press that closes the box. Talk is the usual way in: it walks until the prompt
 * shows, presses the interact key and returns the label on which the line is typed. The tests then
 * watch DialogMangers, the label and the input actions as further presses advance the lines. One
 * test calls the manager directly instead, to go through the texts in each language without
 * walking.
 */
namespace Tinfall.Tests;

public class ConversationTests
{
    /// <summary>
    /// These must be disabled while a conversation lasts and enabled after it. The interact action
    /// is left out because it advances the lines.
    /// </summary>
    private static readonly string[] HeldActions =
    [
        ActionNames.Jump,
        ActionNames.JumpDown,
        ActionNames.Paused,
        ActionNames.Map,
        ActionNames.Fire,
        ActionNames.Dash,
        ActionNames.SelectGunRight,
        ActionNames.SelectGunLeft,
    ];

    /// <summary>
    /// Each entry is the prefix of a character's text keys, and the length of the list is compared
    /// with the number of triggers in the workshop, so a new character there must be added here.
    /// </summary>
    private static readonly string[] Characters =
    [
        "npc-tree",
        "npc-slizing",
        "npc-slizing-after",
        "npc-sandbug",
        "npc-alien",
        "npc-bighead",
        "npc-storm",
        "npc-tomas",
    ];

    [Fact]
    public void A_conversation_starts_only_near_its_character_and_only_at_the_interact_key()
    {
        var game = TestGame.In("conversations");
        var tree = Character(game, "npc-tree-name");
        game.Wait(0.5f);
        // The hero has not walked anywhere yet, so the same key that opens the box later must do
        // nothing here.
        game.Tap(Key.R);
        game.Wait(0.3f);
        Assert.False(game.Shows("dialogue-box"));

        WalkUpTo(game, tree);
        Assert.True(tree.Entity.FindBelow("prompt")!.IsActive);
        // Other keys are tried while the prompt shows, so a failure to open cannot be blamed on
        // distance.
        foreach (var key in new[] { Key.L, Key.Enter, Key.K, Key.E })
            game.Tap(key);
        game.Wait(0.3f);
        Assert.False(game.Shows("dialogue-box"));

        game.Tap(Key.R);
        Assert.True(game.Shows("dialogue-box"));
        Assert.False(tree.Entity.FindBelow("prompt")!.IsActive);
        game.Wait(0.15f);
        var manager = game.Scene.Get<DialogMangers>();
        Assert.Same(tree.dialogue, manager.Current);
        Assert.Equal("Old Rootwhisper", manager.nameText.Text);
    }

    [Fact]
    public void Lines_come_one_at_a_time_and_a_press_mid_line_starts_the_next_at_once()
    {
        var game = TestGame.In("conversations");
        var line = Talk(game, Character(game, "npc-tree-name"));
        // Language 0 is the one a new game speaks, so these are the texts the label should show.
        string[] lines = [.. Dialogue(game, "npc-tree").sentences.Select(key => key.In(0))];

        // The label holds the whole line from the start; Typed counts how many of its letters are
        // visible.
        Assert.Equal(lines[0], line.Text);
        var clicks = game.Heard.Count(clip => clip == "type-click");
        var typing = game.WaitUntil(() => line.Typed == lines[0].Length, 15);
        // A letter takes 0.05 s plus up to one frame of 1/60 s. The expected value adds half a
        // frame and the tolerance covers the other half, so 60 letters may take from 3 to 4
        // seconds.
        Assert.Equal(lines[0].Length * (0.05 + 1.0 / 120), typing, lines[0].Length * 1.0 / 120);
        // A letter clicks at most once. Up to two may be missing, as the first letters can be
        // typed before the count is taken.
        Assert.InRange(
            game.Heard.Count(clip => clip == "type-click") - clicks,
            lines[0].Length - 2,
            lines[0].Length
        );
        // A finished line stays until a press; time alone does not bring the next one.
        game.Wait(1);
        Assert.Equal(lines[0].Length, line.Typed);

        game.Tap(Key.R);
        game.Wait(0.5f);
        Assert.Equal(lines[1], line.Text);
        Assert.InRange(line.Typed, 1, 10);
        // This press comes while the second line is still being typed. It goes straight to the
        // third line with no letters shown, rather than completing the second.
        game.Tap(Key.R);
        Assert.Equal((lines[2], 0), (line.Text, line.Typed));
    }

    [Fact]
    public void A_conversation_ends_with_the_controls_back_and_the_fight_shown_and_does_not_start_again()
    {
        var game = TestGame.In("conversations");
        var tree = Character(game, "npc-tree-name");
        var input = game.Scene.Get<SceneInput>();
        Talk(game, tree);
        var manager = game.Scene.Get<DialogMangers>();

        // The action is passed as the message too, so a failure names the one left enabled.
        Assert.All(HeldActions, action => Assert.False(input[action].IsEnabled, action));
        Assert.True(input[ActionNames.Interactive].IsEnabled);
        Assert.False(game.Hero.Enabled);
        var standing = game.Feet;
        // Walking, jumping and pausing are each tried during the talk: the hero must not move and
        // the clock must keep its scale of 1.
        game.Hold(Key.D, 0.5f);
        game.Tap(Key.Space);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal(standing.X, game.Feet.X, 0.01);
        Assert.Equal(1, game.Run.Clock.Scale);
        Assert.False(game.Shows("fight"));

        // Counting starts at 1 because Talk already shows the first line. With five lines, four
        // presses keep the talk going and the fifth, after the loop, closes it.
        for (var shown = 1; shown < tree.dialogue.sentences.Length; shown++)
        {
            game.Tap(Key.R);
            game.Wait(0.2f);
            Assert.True(manager.IsTalking);
        }
        game.Tap(Key.R);
        Assert.False(game.Shows("dialogue-box"));
        Assert.True(game.Shows("fight"));
        Assert.True(game.Hero.Enabled);
        Assert.All(HeldActions, action => Assert.True(input[action].IsEnabled, action));

        // The hero still stands beside the character, so only the finished conversation can keep
        // the prompt and the box away.
        game.Tap(Key.R);
        game.Wait(0.5f);
        Assert.False(game.Shows("dialogue-box"));
        Assert.False(tree.Entity.FindBelow("prompt")!.IsActive);
        game.Hold(Key.D, 0.3f);
        Assert.True(game.Feet.X > standing.X + 1);
    }

    [Fact]
    public void The_character_talks_while_its_line_is_typed()
    {
        var game = TestGame.In("conversations");
        var tree = Character(game, "npc-tree-name");
        var face = tree.Entity.FindBelow("picture")!.Get<Animator>();
        Assert.Equal("idle", face.State);
        Talk(game, tree);
        game.Wait(0.5f);
        Assert.Equal("talk", face.State);
        // The face falls back to idle when the typing ends, and by then the sign for the next line
        // must be showing.
        game.WaitUntil(() => face.State == "idle", 15);
        Assert.True(game.Shows("next"));
    }

    [Fact]
    public void Every_character_has_a_short_conversation_with_a_name_and_a_face()
    {
        var game = TestGame.In("conversations");
        Assert.Equal(Characters.Length, game.Scene.All<DialogTriger>().Count());
        foreach (var character in Characters)
        {
            // The first key is matched in full, so "npc-slizing" finds "npc-slizing-1" and not the
            // conversation of "npc-slizing-after".
            var dialogue = Dialogue(game, character);
            Assert.InRange(dialogue.sentences.Length, 4, 8);
            Assert.NotNull(dialogue.portrait);
            Assert.All(dialogue.sentences, key => Assert.StartsWith(character, key.Name));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_line_is_read_in_the_language_of_the_moment_and_fits_the_box(int language)
    {
        var game = TestGame.In("conversations");
        game.Run.Language = language;
        var manager = game.Scene.Get<DialogMangers>();
        // StartDialogue is called without the trigger, so the test has to show the box itself. The
        // end of each conversation hides it, hence the same step at the bottom of the loop.
        game.Entity("dialogue-box").Active = true;
        foreach (var character in Characters)
        {
            var dialogue = Dialogue(game, character);
            manager.StartDialogue(dialogue);
            game.Tick();
            Assert.True(manager.nameText.Fits, character);
            Assert.Equal(dialogue.name.In(language), manager.nameText.Text);
            foreach (var key in dialogue.sentences)
            {
                Assert.Equal(key.In(language), manager.dialogText.Text);
                Assert.True(manager.dialogText.Fits, key.Name);
                // After the last sentence this call ends the conversation, which is why IsTalking
                // must be false once the loop is done.
                manager.DisplayNextSentence();
            }
            Assert.False(manager.IsTalking);
            game.Entity("dialogue-box").Active = true;
        }
    }

    [Fact]
    public void Tomas_is_talked_into_coming_and_waits_at_the_ship_from_then_on()
    {
        var game = TestGame.In("ending");
        Assert.False(game.Store.Has(SavedKeys.Tomas));
        var tomas = Character(game, "npc-tomas-name");
        Talk(game, tomas);
        // One press per line is enough: the first line is already up, so the last press closes the
        // box and makes Tomas leave.
        for (var line = 0; line < tomas.dialogue.sentences.Length; line++)
        {
            game.Tap(Key.R);
            game.Wait(0.1f);
        }
        Assert.Equal(1, game.Store.GetInt(SavedKeys.Tomas));
        Assert.False(tomas.Entity.IsActive);

        // Entering the room again rebuilds it from the store, where the saved key must keep Tomas
        // from standing there.
        game.Enter("ending");
        Assert.DoesNotContain(game.Scene.All<DialogTriger>(), trigger => trigger.Entity.IsActive);
    }

    /// <summary>
    /// Single also guards the data: two characters sharing a name key would make the lookup throw.
    /// </summary>
    private static DialogTriger Character(TestGame game, string name) =>
        game.Scene.All<DialogTriger>().Single(trigger => trigger.dialogue.name.Name == name);

    /// <summary>The conversation of a character of the workshop, known by the key of its first line.</summary>
    private static Dialog Dialogue(TestGame game, string character) =>
        game
            .Scene.All<DialogTriger>()
            .Single(trigger => trigger.dialogue.sentences[0].Name == $"{character}-1")
            .dialogue;

    private static void WalkUpTo(TestGame game, DialogTriger character)
    {
        var prompt = character.Entity.FindBelow("prompt")!;
        var key = character.Position.X > game.Hero.Position.X ? Key.D : Key.A;
        game.Input.Keyboard.Press(key);
        // The key stays down until the prompt appears, so the distance need not be known; the
        // pause afterwards lets the hero come to rest.
        game.WaitUntil(() => prompt.IsActive);
        game.Input.Keyboard.Release(key);
        game.Wait(0.3f);
    }

    /// <summary>Walks up to a character, opens its conversation and gives the label of its lines.</summary>
    private static Label Talk(TestGame game, DialogTriger character)
    {
        WalkUpTo(game, character);
        game.Tap(Key.R);
        game.Wait(0.1f);
        game.Tick(2);
        return game.Scene.Get<DialogMangers>().dialogText;
    }

    public static TheoryData<int> Languages => [0, 1, 2, 3, 4, 5, 6];
}
