using System.Runtime.CompilerServices;

namespace Tinfall.Engine;

/// <summary>Something the player handles. What a host does to it takes effect at the next dispatch.</summary>
public abstract class InputDevice
{
    /// <summary>How far an analogue control must go to count as pressed.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>Lower than the press point, so that a trembling thumb does not press again and again.</summary>
    private const float ReleasePoint = 0.375f;

    private readonly (Vector2 Value, bool Held, long DownTick)[] controls;

    private protected InputDevice(InputHub hub, DeviceKind kind, string name, int controlCount)
    {
        (Hub, Kind, Name) = (hub, kind, name);
        controls = new (Vector2, bool, long)[controlCount];
    }

    public DeviceKind Kind { get; }
    public string Name { get; }

    /// <summary>The interface through which it is connected; empty if unknown.</summary>
    public string Interface { get; private protected init; } = "";

    private protected InputHub Hub { get; }

    public bool Is(DeviceKind kind) => (Kind & kind) != 0;

    internal static bool IsPressed(float amount, bool wasPressed) =>
        amount >= (wasPressed ? ReleasePoint : PressPoint);

    /// <summary>A control's value; one with a single axis keeps it in X.</summary>
    internal Vector2 Read(int control) => controls[control].Value;

    /// <summary>The value of a control that is bound on its own, not as a part of a composite.</summary>
    internal virtual Vector2 ReadAlone(int control) => Read(control);

    internal bool IsHeld(int control) => controls[control].Held;

    internal bool WentDown(int control) => controls[control].DownTick == Hub.Tick;

    /// <summary>Whether an event shows that the player has taken this device in hand.</summary>
    internal virtual bool IsDeliberate(in DeviceEvent change) => change.Value.Length() >= PressPoint;

    internal virtual void Apply(in DeviceEvent change) => Set(change.Control, change.Value);

    internal virtual void Rest()
    {
        for (var control = 0; control < controls.Length; control++)
            Set(control, Vector2.Zero);
    }

    private protected void Queue(int control, Vector2 value, long finger = 0) =>
        Hub.Queue(new DeviceEvent(DeviceChange.Control, this, control, value, finger));

    private protected void Set(int control, float amount) => Set(control, new Vector2(amount, 0));

    private protected void Set(int control, Vector2 value)
    {
        ref var state = ref controls[control];
        var held = IsPressed(value.Length(), state.Held);
        state = (value, held, held && !state.Held ? Hub.Tick : state.DownTick);
    }
}

/// <summary>A device with buttons that can be pressed and polled by name.</summary>
public abstract class InputDevice<TButton> : InputDevice
    where TButton : struct, Enum
{
    private protected InputDevice(InputHub hub, DeviceKind kind, string name, int controlCount)
        : base(hub, kind, name, controlCount) { }

    public void Press(TButton button) => Queue(Index(button), Vector2.UnitX);

    public void Release(TButton button) => Queue(Index(button), Vector2.Zero);

    /// <summary>Presses and releases within one tick.</summary>
    public void Tap(TButton button)
    {
        Press(button);
        Release(button);
    }

    public bool IsHeld(TButton button) => IsHeld(Index(button));

    /// <summary>Whether it went down in this tick, even if it is up again.</summary>
    public bool WentDown(TButton button) => WentDown(Index(button));

    private static int Index(TButton button) => Unsafe.BitCast<TButton, int>(button);
}
