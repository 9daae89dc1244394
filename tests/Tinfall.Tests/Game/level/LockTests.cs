/*
 * Follows keys, chests and gates from a key lying in the room to the lock it opens and to what the
 * saved store keeps. Several tests build a room from the Passage grid and a few lines of things,
 * then drive the hero by key presses and waits; one uses the ready-made room "locks". GoTo,
 * PressAt and Interact build on one another to press R beside a named member. Entering a room
 * again in the same game keeps the store, which is how the tests tell lasting changes from passing
 * ones.
 */
using Tinfall.Dev;

namespace Tinfall.Tests;

public class LockTests
{
    /// <summary>A passage as high as a gate.</summary>
    private const string Passage = """
        ########################
        #......................#
        #......................#
        #......................#
        #...@..................#
        ########################
        """;

    [Theory]
    [InlineData("BlueChest", "bluechest", 15)]
    [InlineData("GoldChest", "goldchest", 21)]
    [InlineData("GreenChest", "greenchest", 15)]
    [InlineData("greenbox", "greenBox", 1)]
    [InlineData("PurpleChest", "purplechest", 23)]
    [InlineData("RedBox", "redcheast", 17)]
    [InlineData("Silverbox", "silvercheast", 25)]
    [InlineData("goldgate", "goldgate", 1)]
    [InlineData("greengate", "greengate", 2)]
    public void Each_member_has_its_own_saved_key_which_New_Game_deletes(string name, string stem, int count)
    {
        // The first member carries no number, so BlueChest with a count of 15 gives BlueChest,
        // BlueChest2 and so on to BlueChest15.
        foreach (var ending in Enumerable.Range(1, count).Select(number => number == 1 ? "" : $"{number}"))
        {
            Assert.Equal(stem + ending, KeyChest.Members[name + ending].Key);
            Assert.Contains(stem + ending, NewGameKeys.Deleted);
        }
        // The next number must be absent, so count has to rise with the family: a BlueChest16
        // would fail here.
        Assert.DoesNotContain($"{name}{count + 1}", KeyChest.Members.Keys);
    }

    [Theory]
    [InlineData("blue", 4, null, false)]
    [InlineData("gold", 5, "addgoldKeyMain", false)]
    [InlineData("green", 4, "addgreenKeyMain", true)]
    [InlineData("purple", 4, "addpurpleKeyMain", false)]
    [InlineData("red", 4, "addredKeyMain", false)]
    [InlineData("silver", 4, "addsilverKeyMain", false)]
    public void A_key_dropped_in_mid_air_lands_is_announced_and_opens_its_chest(
        string colour,
        float seconds,
        string? hint,
        bool comesBack
    )
    {
        var game = TestGame.OnGrid(Passage, $"chest: {{ is: chest-{colour}, at: [10, 1] }}");
        var key = game.Scene.Spawn(TestGame.Content.Templates[$"key-{colour}"], new Vector2(10, 4));
        game.Wait(2);
        Assert.InRange(key.Position.Y, 2, 2.5f);
        Assert.False(game.Shows($"{colour}-icon"));

        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => game.Hero.HasKey(colour));
        game.Input.Keyboard.Release(Key.D);
        Assert.True(game.Shows($"{colour}-icon"));
        // WaitUntil returns the seconds that passed, here how long the popup stays after the
        // pick-up: five for gold, four for the others.
        Assert.Equal(seconds, game.WaitUntil(() => !game.Shows($"{colour}-key-popup")), tolerance: 0.05f);
        // Blue passes a null hint and is checked for its saved key alone.
        Assert.True(game.Store.Has($"{colour}keysMain") && (hint is null || game.Store.Has(hint)));
        Assert.Single(game.Heard, "pickJump");

        // The chest stands where the key fell, at 10, so the hero is already in reach.
        Interact(game);
        Assert.True(game.Shows("raised-lid"));
        Assert.Single(game.Messages, "Игрок в зоне взаимодействия с сундуком.");
        Assert.Single(game.Messages, "Сундук открыт!");

        // The store lives on into this second room, so a taken key stays away; green is the one
        // colour that lies there again, and its icon shows all the same.
        game.EnterGrid(Passage, $"prize: {{ is: key-{colour}, at: [10, 1] }}");
        Assert.Equal(comesBack, game.Shows("prize"));
        Assert.True(game.Shows($"{colour}-icon"));
    }

    [Fact]
    public void A_key_and_its_chest_outlast_death_and_loading_but_not_New_Game()
    {
        var game = TestGame.In("locks");
        game.Wait(0.5f);
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        PressAt(game, "BlueChest2");
        Assert.Contains("Locked. You need:", game.Lines);
        Assert.Contains("closeBox", game.Heard);
        Assert.False(game.Store.Has("bluechest2"));

        GoTo(game, "key");
        game.DieAndContinue();
        Assert.False(game.Shows("key"));
        var points = Stats.stats;
        PressAt(game, "BlueChest2");
        Interact(game);
        Assert.Equal(1, game.Store.GetInt("bluechest2"));
        // The point from the chest may be collected already or still lie on the floor, so both are
        // summed.
        Assert.Equal(points + 1, Stats.stats + StatPointsLying(game));

        game.DieAndContinue();
        // Read afresh after the death, so that the sum below shows the open chest gives no second
        // point.
        points = Stats.stats;
        PressAt(game, "BlueChest2");
        Assert.True(game.Shows("raised-lid"));
        Assert.False(game.Shows("prompt"));
        Assert.Equal(points, Stats.stats + StatPointsLying(game));

        NewGameReset.ApplyPastOpening();
        game.Enter("locks");
        PressAt(game, "BlueChest2");
        Assert.True(game.Shows("key"));
        Assert.False(game.Shows("raised-lid") || game.Shows("blue-icon"));
    }

    [Fact]
    public void A_press_in_play_opens_the_chests_within_reach_whose_keys_are_held()
    {
        var game = TestGame.OnGrid(
            Passage,
            """
            left: { is: chest-red, member: RedBox2, at: [3.5, 1] }
            right: { is: chest-red, member: RedBox3, at: [5.5, 1] }
            other: { is: chest-gold, at: [4.5, 1] }
            far: { is: chest-red, member: RedBox4, at: [12, 1] }
            """
        );
        game.Hero.AddKey("red");
        string[] Opened() =>
            [.. game.Scene.All<KeyChest>().Where(chest => chest.isOpen).Select(chest => chest.Entity.Name)];

        // The pause must swallow the press that follows, or the red chests would open before the
        // game resumes.
        game.PauseAndClick("");
        Interact(game);
        Assert.Empty(Opened());

        game.Tap(Key.Escape);
        game.Wait(0.1f);
        Interact(game);
        // The gold chest at 4.5 stands between these two but its key is not held, and RedBox4 at
        // 12 is out of reach.
        Assert.Equal(["left", "right"], Opened());
    }

    [Fact]
    public void A_gate_stops_every_move_until_it_is_opened_and_is_then_gone_for_good()
    {
        const string Gate = "gate: { is: gate-gold, at: [8, 1] }";
        var game = TestGame.OnGrid(Passage, Gate);
        // D stays down until the gate has been passed, so each move below pushes towards it.
        game.Input.Keyboard.Press(Key.D);
        foreach (var move in new[] { Key.K, Key.Space, Key.K, Key.Space, Key.LeftCtrl, Key.K })
            game.Hold(move, seconds: 0.35f);
        game.Wait(1);
        Interact(game);
        game.Wait(1);
        // The press of R above came without a key, so the hero must still stand short of the gate
        // at 8.
        Assert.InRange(game.Feet.X, 6.5f, 7.4f);

        game.Hero.AddKey("gold");
        Interact(game);
        game.WaitUntil(() => game.Feet.X > 12);
        game.Input.Keyboard.Release(Key.D);

        game.EnterGrid(Passage, Gate);
        game.Hold(Key.D, seconds: 1.2f);
        Assert.True(game.Feet.X > 12);
        Assert.Equal(0, StatPointsLying(game));
    }

    /// <summary>
    /// The second value is a part of the expected finding, and null stands for no finding.
    /// </summary>
    [Theory]
    [InlineData("a: { is: gate-green, member: greengate2, at: [8, 1] }", null)]
    [InlineData("a: { is: chest-gold, member: RedBox2 }", "is red")]
    [InlineData("a: { is: key-gold, member: redkey }", "is red")]
    [InlineData("a: { is: chest-gold, member: goldgate }", "chest and gate")]
    [InlineData("a: { is: chest-red }\nb: { is: chest-red }", "twice")]
    [InlineData("a: { is: gate-gold, at: [8, 0] }", "can be passed")]
    public void The_check_finds_a_misplaced_lock(string things, string? finding)
    {
        var findings = LockCheck.Findings(TestGame.OnGrid(Passage, things).Scene);
        if (finding is null)
            Assert.Empty(findings);
        else
            Assert.Contains(finding, Assert.Single(findings));
    }

    [Fact]
    public void The_words_fit_in_every_language()
    {
        var game = TestGame.With(
            string.Concat(
                KeyColours.All.Select(colour =>
                    $"{colour}-chest: {{ is: chest-{colour} }}\n{colour}-popup: {{ is: {colour}-key-popup }}\n"
                )
            )
        );
        for (var language = 0; language < TestGame.Content.Vocabulary.Languages.Count; language++)
        {
            game.Run.Language = language;
            Assert.All(game.Scene.All<Label>(), label => Assert.True(label.Fits, label.Text));
        }
    }

    /// <summary>
    /// Counts the stat points dropped but not yet picked up.
    /// </summary>
    private static int StatPointsLying(TestGame game) =>
        game.Scene.All<DropPickup>().Count(drop => drop.Member == "addStats");

    private static void GoTo(TestGame game, string member)
    {
        // One unit above the member, from where the hero has 0.3 seconds to settle.
        game.Hero.Position = game.Scene.Find<Component>(member)!.Position + Vector2.UnitY;
        game.Wait(0.3f);
    }

    private static void PressAt(TestGame game, string member)
    {
        GoTo(game, member);
        Interact(game);
    }

    private static void Interact(TestGame game)
    {
        game.Tap(Key.R);
        game.Tick();
    }
}
