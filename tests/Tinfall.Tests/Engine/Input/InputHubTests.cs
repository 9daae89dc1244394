/*
 * Feeds simulated devices and reads the outcome back from InputHub. Presses, leans and touches
 * gather between ticks and show in the hub's state at the next Dispatch, which stands for one
 * tick. Device events are compared as one list, in the order heard.
 */
namespace Tinfall.Tests;

public class InputHubTests
{
    private readonly InputHub input = new(fault => Assert.Fail($"{fault}"));

    /// <summary>
    /// A tap is down and up again before Dispatch, so it counts as gone down but not as held. The
    /// mouse is tapped first, yet Space is named: the order is by code, not by time.
    /// </summary>
    [Fact]
    public void A_tap_between_ticks_went_down_for_one_tick_and_the_lowest_code_comes_first()
    {
        input.Mouse.Tap(MouseButton.Left);
        input.Keyboard.Tap(Key.Space);
        Assert.False(input.AnyWentDown);

        input.Dispatch();
        Assert.True(input.WentDown(NamedInputs.Jump));
        Assert.False(input.IsHeld(NamedInputs.Jump));
        Assert.Equal("Space", $"{input.FirstWentDown}");

        input.Dispatch();
        Assert.False(input.AnyWentDown);
    }

    /// <summary>
    /// The sign is kept and the range is stretched: 0.96 already gives 1, and 0.575 gives one half.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0)]
    [InlineData(-0.575f, -0.5f)]
    [InlineData(0.96f, 1)]
    public void A_stick_covers_the_full_range_beyond_its_dead_zone(float raw, float expected)
    {
        input.ConnectPad("Pad", "", PadKind.Generic).LeanLeftStick(new(raw, 0));
        input.Dispatch();
        Assert.Equal(expected, input.Axis(NamedInputs.Horizontal), 3);
    }

    [Fact]
    public void Fingers_are_followed_apart_and_stay_for_the_tick_that_lifts_them()
    {
        input.Touchscreen.Touch(1, new(10, 20));
        input.Dispatch();
        input.Touchscreen.Tap(2, new(900, 600));
        input.Dispatch();
        // Finger 1 has rested since the tick before, so it is just held; finger 2 came and went
        // between two ticks and is still listed.
        Assert.Equal(
            [
                new(1, new(10, 20)) { IsHeld = true },
                new(2, new(900, 600))
                {
                    WentDown = true,
                    WentUp = true,
                    Moved = true,
                },
            ],
            input.Pointers.ToArray()
        );

        input.ReleaseAll();
        input.Dispatch();
        Assert.Equal([new(1, new(10, 20)) { WentUp = true }], input.Pointers.ToArray());
    }

    [Fact]
    public void Only_a_deliberate_press_or_an_unplugging_changes_the_device_last_used()
    {
        var heard = new List<string>();
        input.DeviceAdded += device => heard.Add($"added {device.Name}");
        input.DeviceRemoved += device => heard.Add($"removed {device.Name}");
        input.LastUsedChanged += device => heard.Add($"using {device.Name}");

        var pad = input.ConnectPad("Pad", "XInput", PadKind.Xbox);
        pad.Press(PadButton.South);
        input.Mouse.MoveTo(new(300, 300));
        pad.Disconnect();
        pad.Press(PadButton.North);
        input.Dispatch();

        // Neither plugging in nor moving the mouse counts as use. The keyboard takes over before
        // the removal is told, and the press after it is ignored.
        Assert.Equal(["added Pad", "using Pad", "using Keyboard", "removed Pad"], heard);
        Assert.Null(input.CurrentPad);
    }
}
