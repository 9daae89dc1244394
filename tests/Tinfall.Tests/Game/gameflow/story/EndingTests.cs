/*
 * Plays the ending across its scenes: the last door and the portal in "ending", boarding the ship
 * in "final", the closing words in "epilogue", then the menu. The helpers OpenTheLastDoor,
 * UseThePortal and Board each carry one stage and must run in that order, since each starts where
 * the last one left the hero. Whether Tomas came along is read from the store, and it decides the
 * passenger and the closing text. The other tests enter a scene directly to check timing, early
 * exit and reset.
 */
namespace Tinfall.Tests;

public class EndingTests
{
    /// <summary>
    /// Boarding must disable all of these, crouching included, so that no input disturbs the
    /// departure.
    /// </summary>
    private static readonly string[] HeldActions =
    [
        ActionNames.Jump,
        ActionNames.Fire,
        ActionNames.Paused,
        ActionNames.Map,
        ActionNames.JumpDown,
        ActionNames.Dash,
        ActionNames.Crouch,
        ActionNames.SelectGunRight,
        ActionNames.SelectGunLeft,
    ];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_ending_plays_from_the_last_door_to_the_menu(bool withTomas, bool rushEarned)
    {
        var game = TestGame.In("ending");
        if (rushEarned)
            game.Store.SetInt(SavedKeys.BossRush, 1);
        // Tomas has to be persuaded before the portal is used, because he is met in this room and
        // the later scenes read the key he leaves.
        if (withTomas)
            TalkTomasIntoComing(game);

        OpenTheLastDoor(game);
        UseThePortal(game);
        Board(game, withTomas);

        var closing = withTomas ? "together" : "alone";
        Assert.True(game.Shows(closing));
        Assert.False(game.Shows(withTomas ? "alone" : "together"));
        var text = TestGame.Content.Texts[withTomas ? "story-leaving-together" : "story-leaving-alone"].In(0);
        // The text stays for 0.1 s a letter plus 3.2 s, so 200 letters take 23.2 s. The wait is
        // given one second more, to fail soon if the closing never comes.
        var reading = text.Length * 0.1f + 3.2f;
        Assert.Equal(reading, game.WaitUntil(() => game.Shows("closing"), reading + 1), 0.1);
        Assert.False(game.Shows("words"));
        Assert.Equal(2.6, game.WaitUntil(() => game.Scene.Name == SceneNames.Menu), 0.05);
        // The boss rush button must be open only if its key was set before the ending; finishing
        // the story does not grant it.
        Assert.Equal(rushEarned, game.Entity("boss-rush").Get<Button>().Interactable);
    }

    [Fact]
    public void The_portal_and_the_ship_hear_the_hero_only_while_it_stands_at_them()
    {
        var game = TestGame.In("ending");
        game.Wait(0.5f);
        game.Tap(Key.R);
        // The wait is longer than the portal's three seconds, so a departure wrongly begun by the
        // distant press would have shown.
        game.Wait(3.5f);
        Assert.Equal("ending", game.Scene.Name);

        game.Enter("final");
        game.Wait(0.5f);
        game.Tap(Key.R);
        game.Wait(0.5f);
        Assert.True(game.Hero.Enabled);
        Assert.False(game.Shows("engine"));
    }

    [Fact]
    public void The_departure_keeps_its_real_time_while_the_game_is_paused()
    {
        var game = TestGame.In("final");
        WalkUpTo(game, "hatch");
        game.Tap(Key.R);
        // The clock is stopped right after boarding, so everything that still happens runs on real
        // time.
        game.Run.Clock.Scale = 0;
        Assert.Equal(3, game.WaitUntil(() => game.Shows("daylight")), 0.05);
        // Three seconds to daylight and 8.8 more make 11.8, when the ship must still be here; by
        // 12.1 the epilogue must have begun. This brackets the change at about twelve seconds
        // after the press.
        game.Wait(8.8f);
        Assert.Equal("final", game.Scene.Name);
        Assert.False(game.Shows("fade-out"));
        game.Wait(0.3f);
        Assert.Equal("epilogue", game.Scene.Name);
    }

    [Fact]
    public void Pressing_the_portal_twice_still_leaves_three_seconds_after_the_first_press()
    {
        var game = TestGame.In("ending");
        OpenTheLastDoor(game);
        WalkUpTo(game, "portal");
        game.Tap(Key.R);
        game.Wait(1);
        game.Tap(Key.R);
        // One second has passed since the first press, so two remain. If the second press
        // restarted the countdown, this would measure three.
        Assert.Equal(2, game.WaitUntil(() => game.Scene.Name == "final"), 0.05);
    }

    /// <summary>
    /// The presence of the key decides, not its number, so even a stored 0 brings the words with
    /// Tomas.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_closing_words_are_those_with_tomas_whatever_his_key_holds(int value)
    {
        var game = new TestGame();
        game.Store.SetInt(SavedKeys.Tomas, value);
        game.Enter("epilogue");
        game.Tick();
        Assert.True(game.Shows("together"));
        Assert.False(game.Shows("alone"));
    }

    [Fact]
    public void The_closing_scene_can_be_left_at_a_press()
    {
        var game = TestGame.In("epilogue");
        game.Wait(1);
        game.Tap(Key.Enter);
        Assert.Equal(SceneNames.Menu, game.Scene.Name);
    }

    [Fact]
    public void A_new_game_forgets_that_tomas_came_along()
    {
        var game = new TestGame();
        game.Store.SetInt(SavedKeys.Tomas, 1);
        // Apply is given no game, so the game whose store it clears has to be created first.
        NewGameReset.Apply();
        Assert.False(game.Store.Has(SavedKeys.Tomas));
    }

    private static void TalkTomasIntoComing(TestGame game)
    {
        WalkUpTo(game, "tomas");
        game.Tap(Key.R);
        game.Wait(0.2f);
        var manager = game.Scene.Get<DialogMangers>();
        // The presses go on for as long as the manager is talking, so the helper does not depend
        // on the number of lines.
        while (manager.IsTalking)
        {
            game.Tap(Key.R);
            game.Wait(0.1f);
        }
        Assert.True(game.Store.Has(SavedKeys.Tomas));
        Assert.False(game.Shows("tomas"));
    }

    private static void OpenTheLastDoor(TestGame game)
    {
        var door = game.Scene.Get<openfinal>().Entity;
        // The blue gun lies on the way.
        game.Input.Keyboard.Press(Key.D);
        // The hero stops four units short of the switch, then holds L from there, which must set
        // the door's animator flag.
        game.WaitUntil(() => game.Feet.X > game.Scene.Get<finalswich>().Position.X - 4);
        game.Input.Keyboard.Release(Key.D);
        game.Hold(Key.L, 2);
        Assert.True(door.Get<Animator>().GetBool("openfinal"));
        game.Wait(2);
    }

    private static void UseThePortal(TestGame game)
    {
        WalkUpTo(game, "portal");
        game.Tap(Key.R);
        Assert.True(game.Shows("leaving"));
        // Three seconds pass between the press and the new scene; the next stage relies on already
        // being in "final".
        Assert.Equal(3, game.WaitUntil(() => game.Scene.Name == "final"), 0.05);
    }

    private static void Board(TestGame game, bool withTomas)
    {
        Assert.Equal(withTomas, game.Shows("passenger"));
        WalkUpTo(game, "hatch");
        // The hero is fetched before the press, so the checks below look at the very object that
        // boarded.
        var hero = game.Hero;
        game.Tap(Key.R);

        Assert.True(hero.sprite.Hidden);
        Assert.False(hero.Enabled);
        Assert.False(game.Scene.Get<PlayerInventery>().Enabled);
        Assert.True(game.Shows("engine"));
        Assert.True(game.Entity("roof").Get<Animator>().GetBool("Open"));
        Assert.True(game.Entity("ship").Get<Animator>().GetBool("start"));
        var input = game.Scene.Get<SceneInput>();
        Assert.All(HeldActions, action => Assert.False(input[action].IsEnabled, action));
        // With these layers kept apart, an enemy shot cannot hit the hidden hero during the
        // departure.
        Assert.False(game.Run.Layers.Meet(Layers.Player, Layers.EnemyShot));

        Assert.Equal(3, game.WaitUntil(() => game.Shows("daylight")), 0.05);
        game.WaitUntil(() => game.Scene.Name == "epilogue", 10);
        // The layer change must not outlast the scene wherever there is a hero to hit, so it is
        // excused only if the new scene has no Controler.
        Assert.True(
            game.Run.Layers.Meet(Layers.Player, Layers.EnemyShot) || !game.Scene.All<Controler>().Any()
        );
    }

    /// <summary>Walks until the prompt of a thing shows.</summary>
    private static void WalkUpTo(TestGame game, string thing)
    {
        var target = game.Entity(thing);
        // The side on which the thing lies picks the key, so this works from either direction.
        var key = target.Position.X > game.Hero.Position.X ? Key.D : Key.A;
        var prompt = target.FindBelow("prompt")!;
        game.Input.Keyboard.Press(key);
        game.WaitUntil(() => prompt.IsActive);
        game.Input.Keyboard.Release(key);
        game.Wait(0.3f);
    }
}
