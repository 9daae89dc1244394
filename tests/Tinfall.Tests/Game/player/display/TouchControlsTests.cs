/*
 * Checks the on-screen stick and buttons with simulated fingers, each known by its number so that
 * two can act at once. A touch brings the controls up and a real key hides them, so tests that
 * need them drawn touch the stick first. The buttons are judged by their effect on game.Input,
 * which PlayerControls and the keyboard state share.
 */
namespace Tinfall.Tests;

public class TouchControlsTests
{
    private readonly TestGame game = TestGame.In("moves");

    private bool AreDrawn => !game.Entity("touch-controls").Hidden;
    private Vector2 Stick => game.Entity("stick").Get<OnScreenStick>().Value;

    [Fact]
    public void They_come_with_a_touch_in_play_and_go_with_a_real_key()
    {
        game.Tick();
        Assert.False(AreDrawn);

        game.Touch(1, "stick");
        game.Lift(1);
        // Tapping a touch button must not count as using the keyboard, or the controls would
        // vanish under the finger.
        game.Input.Touchscreen.Tap(1, game.SpotOf("touch-jump"));
        game.Wait(0.1f);
        Assert.True(AreDrawn);

        game.Tap(Key.D);
        Assert.False(AreDrawn);
    }

    [Theory]
    [InlineData("touch-jump", ActionNames.Jump)]
    [InlineData("touch-dash", ActionNames.Dash)]
    [InlineData("touch-crouch", ActionNames.Crouch)]
    [InlineData("touch-drop", ActionNames.JumpDown)]
    [InlineData("touch-modifier", ActionNames.Modifier)]
    [InlineData("touch-fire", ActionNames.Fire)]
    [InlineData("touch-interact", ActionNames.Interactive)]
    [InlineData("touch-next-gun", ActionNames.SelectGunRight)]
    [InlineData("touch-previous-gun", ActionNames.SelectGunLeft)]
    public void One_finger_steers_while_another_holds_an_action(string button, string action)
    {
        var controls = new PlayerControls(game.Input);
        controls.Enable();
        // Three to the right is too small a push to count, so the stick still reads zero; 400 is
        // far past its edge and is held to a length of one.
        game.Touch(1, "stick", right: 3);
        game.Touch(2, button);
        Assert.Equal(Vector2.Zero, Stick);

        game.Touch(1, "stick", right: 400);
        Assert.Equal((Vector2.UnitX, true), (Stick, controls.asset[action].IsPressed));

        game.Lift(2);
        game.Lift(1);
        Assert.Equal((Vector2.Zero, false), (Stick, controls.asset[action].IsPressed));
    }

    [Fact]
    public void A_finger_opens_the_map_and_finds_the_controls_again_on_closing_it()
    {
        game.Touch(1, "stick");
        game.Lift(1);
        // The second pass proves that the map button still works after the map has been closed
        // once.
        for (var time = 0; time < 2; time++)
        {
            game.Touch(1, "touch-map");
            game.Wait(0.2f);
            game.Lift(1);
            Assert.Equal((true, false), (game.Scene.Find<mapzoom>() is not null, AreDrawn));

            // ScreenArea counts from the middle of the screen with y upwards, while touches count
            // from a corner with y downwards. A centre of (100, 50) is therefore touched at half
            // the screen plus (100, -50).
            var back = game.Run.Focus.Current!.ScreenArea.Center;
            game.Input.Touchscreen.Tap(1, Picture.ScreenSize / 2 + back * new Vector2(1, -1));
            game.Wait(0.2f);
            Assert.True(AreDrawn);
        }
    }

    [Fact]
    public void None_covers_another_or_the_display()
    {
        game.Tick();
        var controls = Widgets("touch-controls").OfType<Control>().ToList();
        // The controls are added whether drawn or not, so they are compared with the active
        // display and with each other.
        var others = Widgets("hud").Where(widget => widget.Entity.IsActive).Concat(controls).ToList();
        Assert.All(
            controls,
            control =>
                Assert.DoesNotContain(
                    others,
                    other => other != control && other.ScreenArea.Overlaps(control.ScreenArea)
                )
        );

        IEnumerable<Widget> Widgets(string root) =>
            game.Entity(root).Tree().SelectMany(entity => entity.Components).OfType<Widget>();
    }

    [Fact]
    public void A_change_of_room_keeps_the_thumb_on_the_stick_and_leaves_no_key_stuck()
    {
        // Both fingers stay down while the scene changes. The stick must still read up afterwards,
        // and lifting the second finger in the new room must release the LeftCtrl that the crouch
        // button holds down.
        game.Touch(1, "stick", up: 90);
        game.Touch(2, "touch-crouch");
        game.Enter("moves").Tick(2);
        game.Lift(2);
        Assert.Equal(Vector2.UnitY, Stick);
        Assert.False(game.Input.Keyboard.IsHeld(Key.LeftCtrl));
    }
}
