namespace Tinfall.Engine;

public sealed partial class InputAction
{
    /// <summary>Subscribers have heard of a start and not yet of its end.</summary>
    private bool inProgress;

    /// <summary>What the device event in hand has yet to tell; a handler that switches the action off clears it.</summary>
    private (bool Start, bool Perform, bool Cancel) due;

    public event Action<ActionEvent>? Started;
    public event Action<ActionEvent>? Performed;
    public event Action<ActionEvent>? Canceled;

    /// <summary>Subscribes a handler to all three phases.</summary>
    public void Listen(Action<ActionEvent> handler)
    {
        Started += handler;
        Performed += handler;
        Canceled += handler;
    }

    public void StopListening(Action<ActionEvent> handler)
    {
        Started -= handler;
        Performed -= handler;
        Canceled -= handler;
    }

    internal void CheckInitialState()
    {
        if (current != Vector2.Zero && !inProgress && Plan(wasAtRest: true, wasPressed: false))
            Announce();
    }

    internal void Announce()
    {
        if (due.Start)
        {
            inProgress = true;
            RaiseWhileDue(Started, ActionPhase.Started);
        }
        if (due.Perform)
            RaiseWhileDue(Performed, ActionPhase.Performed);
        if (due.Cancel)
            Interrupt();
        due = default;
    }

    private bool Plan(bool wasAtRest, bool wasPressed)
    {
        if (Definition.Type == ActionType.PassThrough)
            due = (false, true, false);
        else if (wasAtRest || inProgress)
            due = (
                Start: wasAtRest,
                Perform: IsPressed != wasPressed && (IsPressed || Definition.PerformsOnRelease),
                Cancel: current == Vector2.Zero
            );
        return due != default;
    }

    private void Interrupt()
    {
        due = default;
        if (!inProgress)
            return;
        inProgress = false;
        Hub.Raise(Canceled, new ActionEvent(ActionPhase.Canceled, Vector2.Zero, device));
    }

    private void RaiseWhileDue(Action<ActionEvent>? handlers, ActionPhase phase)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            // Whoever heard of the start after the cancel would wait for its end for ever.
            if (due == default)
                return;
            Hub.Call(handler, new ActionEvent(phase, current, device));
        }
    }
}
