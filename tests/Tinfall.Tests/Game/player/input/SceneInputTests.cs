/*
 * Checks how SceneInput picks a control scheme and how controls live and end with components and
 * scenes. Every test starts in a scene that holds an InputListener and a SceneInput; the listener
 * notes each performed action in its own list. Heard looks that list up in the current scene, so
 * after a scene change it reads the new listener.
 */
namespace Tinfall.Tests;

public class SceneInputTests
{
    private const string ListenerFirst = """
        Listener: { InputListener: {} }
        Input: { SceneInput: {} }
        """;

    private readonly TestGame game = TestGame.With(ListenerFirst);

    private List<string> Heard => game.Scene.Get<InputListener>().Heard;

    [Fact]
    public void The_scheme_follows_the_device_and_the_press_that_changes_it_counts_once()
    {
        game.Scene.Get<SceneInput>().ControlsChanged += input => Heard.Add(input.CurrentScheme);

        // The same button gives "left" on one pad and "right" on the other, so the scheme must
        // change before the press is matched. The mouse click already brings "keyboard", so Q adds
        // only "left".
        game.Input.ConnectPad("Pad", "HID", PadKind.PlayStation).Tap(PadButton.RightShoulder);
        game.Input.ConnectPad("Pad", "XInput", PadKind.Xbox).Tap(PadButton.RightShoulder);
        game.Input.Mouse.Click(Vector2.One);
        game.Tap(Key.Q);

        Assert.Equal(["playstation gamepad", "left", "xbox gamepad", "right", "keyboard", "left"], Heard);
    }

    [Fact]
    public void Controls_are_on_with_their_component_and_end_with_the_scene()
    {
        // Kept from before the scene change: this listener must still hold just one "interact" at
        // the end, although R is tapped again in the next scene.
        var listener = game.Scene.Get<InputListener>();
        listener.Enabled = false;
        game.Tap(Key.R);
        listener.Enabled = true;
        game.Tap(Key.R);
        game.EnterWith(ListenerFirst);
        game.Tap(Key.R);
        game.Tap(Key.E);

        Assert.Equal(["interact"], listener.Heard);
        Assert.Equal(["interact", "right"], Heard);
    }

    [Fact]
    public void The_scene_has_the_closing_actions_and_refuses_an_unknown_name()
    {
        var input = game.Scene.Get<SceneInput>();
        game.Tap(Key.Escape);
        Assert.True(input[ActionNames.PausedClose].WasPressedThisTick);
        Assert.Throws<KeyNotFoundException>(() => input["Jmup"]);
    }

    public sealed class InputListener : ControlsUser
    {
        public List<string> Heard { get; } = [];

        protected override void OnCreated()
        {
            // Interactive comes from the component's own controls, which go silent while it is
            // disabled; the gun actions come from the scene's SceneInput.
            pcontrols.Main.Interactive.Performed += _ => Heard.Add("interact");
            Scene.Get<SceneInput>()[ActionNames.SelectGunLeft].Performed += _ => Heard.Add("left");
            Scene.Get<SceneInput>()[ActionNames.SelectGunRight].Performed += _ => Heard.Add("right");
        }
    }
}
