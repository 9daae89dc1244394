namespace Tinfall.Engine;

/// <summary>
/// Something the player can do, whatever control does it. A control that is already held when the action
/// comes on shows in its value, but raises no event until it is pressed anew.
/// </summary>
public sealed partial class InputAction
{
    private readonly ActionSet set;
    private bool enabled;
    private List<object>? holders;

    private Vector2 current;
    private InputDevice device;
    private long pressedTick;
    private long startedTick;

    /// <summary>The value of a press that began and ended in <see cref="startedTick"/>.</summary>
    private Vector2 tap;

    internal InputAction(ActionSet set, ActionDefinition definition) =>
        (this.set, Definition, device) = (set, definition, set.Hub.Keyboard);

    public ActionDefinition Definition { get; }
    public string Name => Definition.Name;

    /// <summary>Whether it is enabled and nobody holds it off.</summary>
    public bool IsEnabled => enabled && holders is not { Count: > 0 };
    public bool IsPressed { get; private set; }
    public bool WasPressedThisTick => pressedTick == Hub.Tick;
    public float Value => Vector.X;

    /// <summary>The value of the control that is actuated most. A tap shorter than a tick lasts that tick.</summary>
    public Vector2 Vector =>
        current == Vector2.Zero && startedTick == Hub.Tick && !Hub.IsDispatching ? tap : current;

    private InputHub Hub => set.Hub;

    public void Enable()
    {
        if (enabled || set.IsDisposed)
            return;
        enabled = true;
        ComeOn();
    }

    /// <summary>Switches it off; if it is in progress, it ends with a canceled event.</summary>
    public void Disable()
    {
        enabled = false;
        CatchUp();
    }

    /// <summary>Keeps it off, enabled or not, until this holder and every other has released it.</summary>
    public void HoldOff(object holder)
    {
        holders ??= [];
        if (!holders.Contains(holder))
            holders.Add(holder);
        CatchUp();
    }

    public void Release(object holder)
    {
        if (holders?.Remove(holder) == true)
            ComeOn();
    }

    /// <summary>Takes in a change of switches or bindings. That can end a press, but never begins one.</summary>
    internal void CatchUp()
    {
        Take(IsEnabled ? Read() : Vector2.Zero);
        if (!IsEnabled)
            (pressedTick, startedTick) = (0, 0);
        if (current == Vector2.Zero)
            Interrupt();
    }

    /// <summary>Takes in a device's event. True if there is something to <see cref="Announce"/>.</summary>
    internal bool Sense(InputDevice changed, bool isRelease)
    {
        if (!IsEnabled || !changed.Is(Definition.Devices))
            return false;
        var (before, wasPressed) = (current, IsPressed);
        Take(Read());
        if (current == before)
            return false;

        if (before == Vector2.Zero)
            startedTick = Hub.Tick;
        if (IsPressed && !wasPressed)
            pressedTick = Hub.Tick;
        // Coming to rest because the opposite key went down is no tap.
        tap = isRelease ? before : Vector2.Zero;
        return Plan(wasAtRest: before == Vector2.Zero, wasPressed);
    }

    private void ComeOn()
    {
        CatchUp();
        if (Definition.ChecksInitialState)
            Hub.InitialChecks.Enqueue(this);
    }

    private void Take(Vector2 value) =>
        (current, IsPressed) = (value, InputDevice.IsPressed(value.Length(), IsPressed));

    private Vector2 Read()
    {
        var strongest = Vector2.Zero;
        foreach (var source in Hub.DeviceList)
        {
            if (set.Devices?.Contains(source) == false)
                continue;
            foreach (var binding in Definition.BindingArray)
            {
                if (!source.Is(binding.Devices) || !binding.Passes(set.Mask))
                    continue;
                var value = binding.Read(source);
                if (value.LengthSquared() > strongest.LengthSquared())
                    (strongest, device) = (value, source);
            }
        }
        return strongest;
    }
}
