/*
 * Tests what hangs on input as such: dozing, the pointer, hidden key sequences and the table for
 * choosing keys. Most run in a small walled room with a hero. game.Tap lets the game see the key,
 * while Input.Keyboard.Tap only queues it, which lets one test put two keys into the same tick.
 */
namespace Tinfall.Tests;

public class InputUtilityTests
{
    private const string Floor = "#...@...#\n#########";

    [Fact]
    public void The_hero_dozes_after_five_idle_seconds_but_not_while_a_button_is_held()
    {
        var game = TestGame.OnGrid(Floor);
        game.Hold(Key.D, seconds: 6);
        Assert.True(game.Shows("gun-mount"));

        game.Wait(4.9f);
        // Tab does not count as activity: 4.9 and 0.2 seconds together still pass the five, and
        // the hero yawns.
        game.Tap(Key.Tab);
        Assert.True(game.Shows("gun-mount"));
        game.Wait(0.2f);
        Assert.Equal(("yawn", false), (game.Hero.anim.State, game.Shows("gun-mount")));

        new Hands(game, Device.Touch).Hold(Move.Up, 0.1f);
        Assert.Equal(("idle", true), (game.Hero.anim.State, game.Shows("gun-mount")));
    }

    [Fact]
    public void The_pointer_is_hidden_in_play_unless_it_is_freed_or_needed()
    {
        var game = TestGame.OnGrid(Floor, "menu: { is: panel, active: false }");
        Sees(false);
        game.Tap(Key.Tab);
        Sees(true);
        game.Tap(Key.Tab);
        Sees(false);

        game.Entity("menu").Active = true;
        Sees(true);
        game.Entity("menu").Active = false;
        Sees(false);

        // Clicking the touch controls with the mouse needs the pointer, so it stays until a real
        // key is pressed.
        game.Click("stick");
        game.Click("touch-jump");
        Sees(true);
        game.Wait(0.1f);
        game.Tap(Key.D);
        Sees(false);

        // A scene without a hero is not play, so the pointer is free there.
        game.EnterWith("title: { is: label }");
        Sees(true);

        void Sees(bool pointer)
        {
            game.Tick();
            Assert.Equal((pointer, !pointer), (game.Run.App.CursorVisible, game.Run.App.CursorLocked));
        }
    }

    /// <summary>
    /// Extra W presses at the start and a stray K do no harm, but a Space in the middle spoils the
    /// first sequence. The last row is a different sequence, which pays a point and no health.
    /// </summary>
    [Theory]
    [InlineData("W W LeftCtrl W LeftCtrl LeftCtrl W Space", true, 0)]
    [InlineData("W W W W LeftCtrl K W LeftCtrl LeftCtrl W Space", true, 0)]
    [InlineData("W W LeftCtrl W LeftCtrl Space LeftCtrl W Space", false, 0)]
    [InlineData("LeftCtrl A LeftCtrl D LeftCtrl W W LeftCtrl", false, 1)]
    public void A_hidden_sequence_pays_only_when_entered_whole(string keys, bool heals, int points)
    {
        var game = TestGame.OnGrid(Floor);
        Health.HurtPlayer(2);
        foreach (var key in keys.Split(' '))
            game.Tap(Enum.Parse<Key>(key));
        game.Tick();
        Assert.Equal((heals, points), (Health.health == Health.numOfHearth, Stats.stats));
    }

    [Fact]
    public void A_row_takes_the_lowest_key_pressed_after_the_one_that_chose_it()
    {
        var game = TestGame.In("rebinding");
        var table = game.Scene.Get<inputmanagers>();
        game.Tap(Key.DownArrow);
        game.Tap(Key.Enter);
        Assert.Contains("Space", game.Lines);

        // Both shifts arrive in one tick and LeftShift is the lower key, so it wins although it
        // was pressed second. The X comes after the row is settled and changes nothing.
        game.Input.Keyboard.Tap(Key.RightShift);
        game.Tap(Key.LeftShift);
        game.Tap(Key.X);
        Assert.Contains("LeftShift", game.Lines);
        Assert.Equal("LeftShift", table.GetKeyNameForButton("Jump"));

        // Switching the table off and on brings the row back to Space.
        table.Enabled = false;
        table.Enabled = true;
        Assert.Equal("Space", table.GetKeyNameForButton("Jump"));
    }
}
