/*
 * Checks travel between save rooms through the teleport menu, and the one-way teleport that leads
 * to a numbered entrance. OnPad puts the hero on a room's pad, after which an interact press may
 * open the menu, and AssertInPlay confirms that the menu is gone and play has resumed.
 * Health.health is static, so the tests set it themselves before travelling and expect the same
 * value on arrival.
 */
namespace Tinfall.Tests;

public class TeleportTests
{
    [Fact]
    public void Each_button_is_locked_until_its_room_is_entered_and_then_leads_onto_that_rooms_pad()
    {
        foreach (var (number, room) in Destination.All)
        {
            var game = new TestGame();
            // The start must not be the destination itself, since entering that room would already
            // unlock the button being checked.
            var start = number == 2 ? "SaveScene" : "Scene3_SaveZone";
            OnPad(game, start).Tap(Key.R);
            // Button 1 is expected to be open from the outset; the others wait for a visit.
            Assert.Equal(number == 1, game.Entity($"teleport{number}").Get<Button>().Interactable);
            OnPad(game, room).Tap(Key.R);
            Assert.True(game.Entity($"teleport{number}").Get<Button>().Interactable);

            OnPad(game, start).Tap(Key.R);
            // A last exit is left in the store to show that the hero still arrives on the pad,
            // which IsOccupied confirms.
            game.Store.SetString(SavedKeys.LastExit, "SaveScene 1");
            // The health alternates between 2 for odd numbers and 1 for even ones, so a fixed
            // value set on arrival could not pass for every destination.
            Health.health = number % 2 + 1;
            // Earlier sounds are dropped so that the teleport sound can only come from this click.
            game.Heard.Clear();
            game.Click($"teleport{number}");
            game.Wait(0.2f);

            Assert.Equal((room, number % 2 + 1), (game.Scene.Name, Health.health));
            Assert.True(game.Scene.Get<Teleporter>().IsOccupied);
            Assert.Contains(Sounds.Teleport, game.Heard);
            AssertInPlay(game);
        }
    }

    [Fact]
    public void The_menu_opens_only_on_the_pad_and_not_over_another_menu()
    {
        var game = OnPad(new TestGame(), "Scene3_SaveZone");
        var freeze = game.Scene.Get<GameFreeze>();
        // The test itself acts as the other menu by holding the freeze, and it must pass the same
        // owner to TryThaw to release it.
        freeze.TryFreeze(this);
        game.Tick();
        game.Tap(Key.R);
        Assert.False(game.Shows("teleport-page"));

        Assert.True(freeze.TryThaw(this));
        // Half a second of walking takes the hero off the pad, so this press must do nothing
        // although the game is no longer frozen.
        game.Hold(Key.A, seconds: 0.5f);
        game.Tap(Key.R);
        AssertInPlay(game);
    }

    [Fact]
    public void One_press_opens_the_menu_and_any_way_back_closes_it()
    {
        var game = OnPad(new TestGame(), "Scene3_SaveZone");
        var pad = game.Input.ConnectPad("Pad", "HID", PadKind.Xbox);
        Action[] waysBack =
        [
            () => pad.Tap(PadButton.East),
            () => pad.Tap(PadButton.South),
            () => game.Tap(Key.R),
            () => game.Hold(Key.Escape, seconds: 0.1f),
        ];
        // Each way back must leave the game in play, because the next round opens the menu again.
        // East and R both open and close it, so one press must not count twice.
        foreach (var goBack in waysBack)
        {
            pad.Tap(PadButton.East);
            game.Tick(3);
            Assert.Equal(("back", 0f), (game.Focused, game.Run.Clock.Scale));
            Assert.False(game.Hero.Enabled);
            Assert.Equal(0, game.Run.Focus.Current!.ScreenArea.Center.X, 0.01f);

            goBack();
            game.Tick(3);
            AssertInPlay(game);
        }
    }

    [Fact]
    public void The_one_way_teleport_leads_to_its_entrance()
    {
        var game = TestGame.OnGrid(
            "...\n.@.\n###",
            "gate: { teleportnineworld: { sceneToLoad: room-2, exitName: room-2 2 } }"
        );
        Health.health = 2;
        game.Tap(Key.R);
        game.Tick();

        Assert.Equal(("room-2", 2), (game.Scene.Name, Health.health));
        // The exit name "room-2 2" has to lead to entrance-2; only the horizontal place is
        // compared.
        Assert.Equal(game.Entity("entrance-2").Position.X, game.Feet.X, 0.1f);
    }

    private static TestGame OnPad(TestGame game, string room)
    {
        game.Enter(room).Tick();
        game.Hero.Position = game.Scene.Get<Teleporter>().Spot.Position;
        // The short wait lets the pad notice the hero after it was moved there directly instead of
        // walking.
        game.Wait(0.1f);
        return game;
    }

    private static void AssertInPlay(TestGame game) =>
        Assert.Equal(
            (false, 1f, true),
            (game.Shows("teleport-page"), game.Run.Clock.Scale, game.Hero.Enabled)
        );
}
