using System.Collections.Concurrent;

namespace Tinfall.Engine;

/// <summary>A run's devices. Hosts queue their events at any time; each tick applies them in order.</summary>
public sealed partial class InputHub
{
    private readonly Action<Exception> onHandlerError;
    private readonly ConcurrentQueue<DeviceEvent> events = new();
    private readonly List<Pad> pads = [];
    private readonly List<InputAction> stirred = [];

    /// <param name="onHandlerError">Told of each handler that throws; the other handlers still run.</param>
    public InputHub(Action<Exception> onHandlerError)
    {
        this.onHandlerError = onHandlerError;
        (Keyboard, Mouse, Touchscreen) = (new(this), new(this), new(this));
        DeviceList = [Keyboard, Mouse, Touchscreen];
        LastUsed = Keyboard;
    }

    public event Action<InputDevice>? DeviceAdded;
    public event Action<InputDevice>? DeviceRemoved;

    /// <summary>Raised just before the press that changes <see cref="LastUsed"/> takes effect.</summary>
    public event Action<InputDevice>? LastUsedChanged;

    public Keyboard Keyboard { get; }
    public Mouse Mouse { get; }
    public Touchscreen Touchscreen { get; }

    /// <summary>The connected pads, oldest first.</summary>
    public IReadOnlyList<Pad> Pads => pads;

    /// <summary>The pad that was used or plugged in last.</summary>
    public Pad? CurrentPad { get; private set; }

    /// <summary>The device of the latest press. Merely moving the mouse does not count.</summary>
    public InputDevice LastUsed { get; private set; }

    public ReadOnlySpan<Pointer> Pointers => PointerList.All;

    internal long Tick { get; private set; } = 1;
    internal bool IsDispatching { get; private set; }
    internal PointerList PointerList { get; } = new();
    internal List<InputDevice> DeviceList { get; }
    internal List<ActionSet> Sets { get; } = [];

    /// <summary>Actions that have just come on and asked to be told how their controls stand.</summary>
    internal Queue<InputAction> InitialChecks { get; } = [];

    /// <summary>Plugs a pad in. It can be driven at once and is announced at the next dispatch.</summary>
    public Pad ConnectPad(string name, string connection, PadKind kind)
    {
        var pad = new Pad(this, name, connection, kind);
        Queue(new DeviceEvent(DeviceChange.Connected, pad));
        return pad;
    }

    /// <summary>Lets go of everything: a window without the focus never hears of the real releases.</summary>
    public void ReleaseAll() => Queue(new DeviceEvent(DeviceChange.AllReleased, Keyboard));

    /// <summary>Begins a tick: applies what was queued before it and runs the handlers.</summary>
    public void Dispatch()
    {
        Tick++;
        Mouse.Wheel = Vector2.Zero;
        PointerList.BeginTick();
        IsDispatching = true;
        for (var due = InitialChecks.Count; due > 0; due--)
            InitialChecks.Dequeue().CheckInitialState();
        for (var due = events.Count; due > 0 && events.TryDequeue(out var next); due--)
            Apply(next);
        IsDispatching = false;
    }

    /// <summary>Calls each handler in turn; one that throws is reported and the rest still run.</summary>
    public void Raise<T>(Action<T>? handlers, T notice)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(handler, notice);
    }

    internal void Call<T>(Action<T> handler, T notice)
    {
        try
        {
            handler(notice);
        }
        catch (Exception fault)
        {
            onHandlerError(fault);
        }
    }

    internal void Queue(DeviceEvent change) => events.Enqueue(change);

    private void Apply(in DeviceEvent change)
    {
        var device = change.Device;
        switch (change.Change)
        {
            case DeviceChange.Connected:
                DeviceList.Add(device);
                pads.Add(CurrentPad = (Pad)device);
                Raise(DeviceAdded, device);
                break;
            case DeviceChange.Disconnected when DeviceList.Remove(device):
                Unplug((Pad)device);
                break;
            case DeviceChange.AllReleased:
                PointerList.LiftAll();
                foreach (var each in DeviceList)
                {
                    each.Rest();
                    UpdateActions(each, isRelease: false);
                }
                break;
            case DeviceChange.Control when DeviceList.Contains(device):
                if (device.IsDeliberate(change))
                    Use(device);
                device.Apply(change);
                UpdateActions(device, isRelease: change.Value == Vector2.Zero);
                break;
        }
    }

    private void Unplug(Pad pad)
    {
        pads.Remove(pad);
        if (CurrentPad == pad)
            CurrentPad = pads.LastOrDefault();
        pad.Rest();
        UpdateActions(pad, isRelease: false);
        if (LastUsed == pad)
            Use(Keyboard);
        Raise(DeviceRemoved, pad);
    }

    private void Use(InputDevice device)
    {
        CurrentPad = device as Pad ?? CurrentPad;
        if (device == LastUsed)
            return;
        LastUsed = device;
        Raise(LastUsedChanged, device);
    }

    // All actions are read before any handler runs, so handlers poll a settled state and may
    // make, switch and dispose of sets freely.
    private void UpdateActions(InputDevice device, bool isRelease)
    {
        foreach (var set in Sets)
        {
            foreach (var action in set.All)
            {
                if (action.Sense(device, isRelease))
                    stirred.Add(action);
            }
        }
        foreach (var action in stirred)
            action.Announce();
        stirred.Clear();
    }
}
