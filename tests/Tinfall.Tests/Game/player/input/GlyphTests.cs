/*
 * Checks that button prompts picture the device in use and that the pictured button really works.
 * The prompt's sprite name is the evidence: its folder tells the kind of device and its ending the
 * button. A device counts as used only after a tick has seen its input, so the tests tick between
 * an input and the reading.
 */
namespace Tinfall.Tests;

public class GlyphTests
{
    private const string Prompt = "prompt: { is: glyph, ButtonGlyph: { action: jump } }";

    private static string? Shown(TestGame game) => game.Entity("prompt").Get<Image>().Sprite?.Name;

    /// <summary>
    /// Puts the prompt into a room with a hero, where EnterWith and With give a scene of the prompt
    /// alone.
    /// </summary>
    private static TestGame InRoom(TestGame game) => game.EnterGrid("#.@..#\n######", Prompt);

    /// <summary>
    /// The pad's kind is Generic throughout, so only the texts can decide. Case does not matter, an
    /// XInput connection outweighs a PS name, a Hid connection is enough for an unknown name, and
    /// with no clue the keyboard picture stays.
    /// </summary>
    [Theory]
    [InlineData("Xbox Caps Edition", "", "pads/letters-south")]
    [InlineData("PS-style pad", "XInput", "pads/letters-south")]
    [InlineData("WIRELESS CONTROLLER", "", "pads/shapes-south")]
    [InlineData("Arcade stick", "Hid", "pads/shapes-south")]
    [InlineData("Arcade stick", "", "keys/space")]
    public void A_pad_is_known_by_its_names_until_it_is_unplugged(
        string name,
        string connection,
        string glyph
    )
    {
        var game = TestGame.With(Prompt);
        var pad = game.Input.ConnectPad(name, connection, PadKind.Generic);
        game.Tick();
        Assert.Equal(glyph, Shown(game));

        pad.Disconnect();
        game.Tick();
        Assert.Equal("keys/space", Shown(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Prompts_follow_the_device_last_used_from_scene_to_scene(bool inRooms)
    {
        var game = new TestGame();
        var pad = game.Input.ConnectPad("Pad", "XInput", PadKind.Xbox);
        game.Tick();
        for (var visit = 0; visit < 3; visit++)
        {
            // The pad was the last device used before each visit, so the new scene must open with
            // its picture. The key press switches to the keyboard, and the pad's tap restores the
            // state for the next round.
            _ = inRooms ? InRoom(game) : game.EnterWith(Prompt);
            Assert.Equal("pads/letters-south", Shown(game));
            game.Tap(Key.D);
            Assert.Equal("keys/space", Shown(game));
            pad.Tap(PadButton.South);
            game.Tick();
        }
        // Three visits must not leave a manager behind from each.
        Assert.Single(game.Scene.All<ControllerIconManager>());
    }

    [Fact]
    public void Prompts_show_the_touch_button_although_it_presses_a_key()
    {
        var game = InRoom(new TestGame());
        // The touch button works by pressing a key, which alone would bring up the keyboard
        // picture; only a real key may do that.
        new Hands(game, Device.Touch).Hold(Move.Jump, 0.1f);
        game.Wait(0.1f);
        Assert.Equal("touch/small-jump", Shown(game));

        game.Tap(Key.D);
        Assert.Equal("keys/space", Shown(game));
    }

    [Theory]
    [InlineData(ActionNames.KeyboardScheme)]
    [InlineData(ActionNames.XboxScheme)]
    [InlineData(ActionNames.PlayStationScheme)]
    public void The_button_that_is_pictured_works_the_action(string scheme)
    {
        var game = TestGame.With(Prompt);
        var sets = game.Scene.Get<ControllerIconManager>();
        var isPs = scheme == ActionNames.PlayStationScheme;
        var pad = game.Input.ConnectPad("Pad", "", isPs ? PadKind.PlayStation : PadKind.Xbox);
        var icons =
            isPs ? sets.psIcons
            : scheme == ActionNames.XboxScheme ? sets.xboxIcons
            : sets.keyboardIcons;
        // The mask leaves just this scheme's bindings active, so a button that works only in
        // another scheme cannot pass.
        var controls = new PlayerControls(game.Input) { bindingMask = scheme };
        controls.Enable();

        foreach (var action in controls.Main.Get().Actions)
        {
            // Spaces are removed and case is ignored to match an action's name to its glyph.
            // Actions without a glyph are skipped, as are Move and Tab.
            if (
                !Enum.TryParse<GlyphAction>(action.Name.Replace(" ", ""), true, out var shown)
                || shown is GlyphAction.Move or GlyphAction.Tab
            )
                continue;
            // The last part of the sprite's name is the button: "pads/letters-south" gives South
            // and "keys/space" gives Space. Renaming the art therefore breaks this test.
            var button = icons[shown]!.Name.Split('/', '-')[^1];
            if (icons == sets.keyboardIcons)
                game.Input.Keyboard.Tap(Enum.Parse<Key>(button, true));
            else
                pad.Tap(Enum.Parse<PadButton>(button, true));
            game.Tick();
            Assert.True(action.WasPressedThisTick, $"{action.Name} shows {button}");
        }
    }

    [Theory]
    [InlineData("keyboard-page", "keys/")]
    [InlineData("gamepad-page", "pads/")]
    public void A_layout_page_keeps_to_its_device_and_fits_in_every_language(string page, string art)
    {
        var game = TestGame.With($"layout: {{ is: {page} }}");
        game.Input.ConnectPad("DualSense", "HID", PadKind.PlayStation);
        game.Tick();
        // The keyboard is now the device last used, yet the gamepad page must go on showing pad
        // art, and the connected pad decides which of its two drawings appears.
        game.Tap(Key.D);
        Assert.All(game.Scene.All<ButtonGlyph>(), glyph => Assert.StartsWith(art, glyph.image!.Sprite!.Name));
        Assert.Equal((page == "gamepad-page", false), (game.Shows("shapes-pad"), game.Shows("letters-pad")));

        // The setting itself is the counter, so languages 0 to 6 are applied in turn and each
        // label is measured in all of them.
        for (game.Run.Language = 0; game.Run.Language < 7; game.Run.Language++)
            Assert.All(game.Scene.All<Label>(), label => Assert.True(label.Fits, label.Text));
    }
}
