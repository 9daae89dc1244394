/*
 * Checks PlayerControls and its actions against an InputHub driven by simulated devices. The
 * constructor enables one set of controls, and xUnit builds the class anew for each test, so the
 * hub, the pad and both lists start fresh. Device calls take effect when Tick dispatches the hub;
 * listeners write into heard, which Tick joins, clears and returns.
 */
using System.Reflection;

namespace Tinfall.Tests;

public class PlayerControlsTests
{
    private readonly List<Exception> faults = [];
    private readonly List<string> heard = [];
    private readonly InputHub input;
    private readonly PlayerControls controls;
    private readonly Pad pad;

    public PlayerControlsTests()
    {
        input = new InputHub(faults.Add);
        controls = new PlayerControls(input);
        controls.Enable();
        pad = input.ConnectPad("Pad", "HID", PadKind.PlayStation);
    }

    private PlayerControls.MainActions Main => controls.Main;

    /// <summary>
    /// The mask picks bindings, not devices: the pad is a PlayStation one, yet its DpadDown
    /// performs what is bound under "xbox". RightShoulder reaches both gun actions with no mask,
    /// but only Select gun left under "playstation".
    /// </summary>
    [Theory]
    [InlineData(PadButton.East, null, "Interactive, OpenTeleport, AnyKey, Modifier")]
    [InlineData(PadButton.RightShoulder, null, "Select gun right, Select gun left, AnyKey, ZoomIn, ZoomOut")]
    [InlineData(PadButton.RightShoulder, "playstation", "Select gun left, AnyKey, ZoomOut")]
    [InlineData(PadButton.DpadDown, "xbox", "JumpDown, AnyKey, MoveDown")]
    [InlineData(PadButton.South, "keyboard", "")]
    public void A_button_performs_every_action_that_binds_it(PadButton button, string? mask, string expected)
    {
        controls.bindingMask = mask;
        foreach (var action in Main.Get().Actions)
            action.Performed += _ => heard.Add(action.Name);
        pad.Tap(button);
        Assert.Equal(expected, Tick());
    }

    [Fact]
    public void A_tap_shorter_than_a_tick_goes_through_every_phase_and_moves_for_that_tick()
    {
        Hear(Main.Move);
        // Press and release both come before the dispatch, so the value must stay -1 for that tick
        // instead of ending at the released 0.
        input.Keyboard.Tap(Key.A);
        Assert.Equal("Started, Performed, Canceled", Tick());
        Assert.Equal((-1, true), (Main.Move.Value, Main.Move.WasPressedThisTick));
        Tick();
        Assert.Equal((0, false), (Main.Move.Value, Main.Move.WasPressedThisTick));
    }

    [Fact]
    public void Opposite_keys_cancel_out_and_the_strongest_composite_wins()
    {
        input.Keyboard.Press(Key.A);
        input.Keyboard.Press(Key.D);
        Tick();
        Assert.Equal(0, Main.Move.Value);

        // A and D add up to 0, so the stick decides, and its raw lean of 0.575 reads as 0.5. Once
        // A is held alone, its -1 beats 0.5 by size, not by sign.
        pad.LeanLeftStick(new(0.575f, 0));
        Tick();
        Assert.Equal(0.5f, Main.Move.Value, 3);

        input.Keyboard.Release(Key.D);
        Tick();
        Assert.Equal(-1, Main.Move.Value);
    }

    [Fact]
    public void A_trigger_starts_early_but_a_stick_pushed_sideways_never_starts_a_drop()
    {
        Hear(Main.Crouch);
        Hear(Main.JumpDown);
        // A downward part of 0.35 beside a strong sideways push must not start JumpDown. Both
        // actions are started later on, so losing the pad yields two Canceled.
        pad.LeanLeftStick(new(0.93f, -0.35f));
        Assert.Equal("", Tick());
        pad.PullLeftTrigger(0.3f);
        Assert.Equal("Started", Tick());
        pad.PullLeftTrigger(1);
        Assert.Equal("Performed", Tick());
        pad.LeanLeftStick(new(0.2f, -0.9f));
        Assert.Equal("Started, Performed", Tick());
        pad.Disconnect();
        Assert.Equal("Canceled, Canceled", Tick());
    }

    [Fact]
    public void An_action_enabled_by_a_press_reads_it_as_held_but_fires_only_at_the_next()
    {
        var next = new PlayerControls(input);
        Hear(next.Main.Move);
        Main.AnyKey.Performed += _ => next.Enable();
        // The D press performs AnyKey, whose handler enables the second set while D is down. Move
        // then reads 1 without raising a phase, and ReleaseAll brings no Canceled because nothing
        // had started.
        input.Keyboard.Press(Key.D);
        input.Keyboard.Tap(Key.Space);
        Assert.Equal("", Tick());
        Assert.Equal((1, false), (next.Main.Move.Value, next.Main.Move.WasPressedThisTick));

        input.ReleaseAll();
        input.Keyboard.Press(Key.D);
        Assert.Equal("Started, Performed", Tick());
    }

    [Fact]
    public void Holding_off_cancels_and_lasts_until_every_holder_has_let_go()
    {
        Hear(Main.Fire);
        input.Keyboard.Press(Key.L);
        Tick();
        Main.Fire.HoldOff("lock");
        // Holders are told apart by key, not counted by call: one release ends both holds by
        // "lock", and "menu" alone then keeps Fire off.
        Main.Fire.HoldOff("lock");
        Main.Fire.HoldOff("menu");
        Main.Fire.Release("lock");
        input.Keyboard.Release(Key.L);
        input.Keyboard.Tap(Key.L);
        Assert.Equal("Canceled", Tick());

        Main.Fire.Release("menu");
        input.Keyboard.Tap(Key.L);
        Assert.Equal("Started, Performed, Performed, Canceled", Tick());
    }

    [Fact]
    public void Handlers_may_throw_or_dispose_of_their_set_without_harm_to_others()
    {
        var other = new PlayerControls(input);
        other.Enable();
        other.Main.Jump.Started += _ => throw new InvalidOperationException();
        Hear(other.Main.Jump);
        // This handler is subscribed before Hear, so the first set reports only the Canceled that
        // Dispose raises. The other set still hears Started and Performed, as the exception goes
        // to faults.
        Main.Jump.Started += _ => controls.Dispose();
        Hear(Main.Jump);

        input.Keyboard.Press(Key.Space);
        Assert.Equal("Canceled, Started, Performed", Tick());
        Assert.Single(faults);
    }

    [Fact]
    public void A_receiver_is_registered_once_and_each_action_reaches_its_own_operation()
    {
        // The proxy implements the interface and derives from Recorder, which allows the cast
        // below. Two calls per operation, one for each phase of a press, show that the three
        // registrations count as one.
        var receiver = DispatchProxy.Create<PlayerControls.IMainActions, Recorder>();
        ((Recorder)receiver).Heard = heard;
        Main.AddCallbacks(receiver);
        Main.SetCallbacks(receiver);
        Main.AddCallbacks(receiver);
        input.Keyboard.Press(Key.P);
        Assert.Equal("OnAnyKey, OnAnyKey, OnModifier, OnModifier", Tick());

        Main.RemoveCallbacks(receiver);
        input.Keyboard.Release(Key.P);
        Assert.Equal("", Tick());
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        Main.Move.Listen(_ => { });
        // The first run takes one-time costs such as JIT compilation, so that the second measures
        // play alone. The listener is empty because Hear would allocate a string at each phase.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            input.Keyboard.Tap(Key.D);
            pad.LeanLeftStick(Vector2.UnitY);
            input.Mouse.Click(Vector2.One);
            input.Dispatch();
        }
    }

    private void Hear(InputAction action) => action.Listen(context => heard.Add($"{context.Phase}"));

    /// <summary>Runs a tick and tells what was heard since the last.</summary>
    private string Tick()
    {
        input.Dispatch();
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    public class Recorder : DispatchProxy
    {
        public List<string> Heard { get; set; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Heard.Add(targetMethod!.Name);
            return null;
        }
    }
}
