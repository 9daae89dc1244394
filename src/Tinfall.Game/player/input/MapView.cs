namespace Tinfall.Game;

/// <summary>One map of a <see cref="PlayerControls"/>: its switch and its registered receivers.</summary>
public abstract class MapView<TReceiver>(ActionMap map)
    where TReceiver : class
{
    private readonly List<TReceiver> receivers = [];

    public bool enabled => map.IsEnabled;

    public static implicit operator ActionMap(MapView<TReceiver> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is null || receivers.Contains(receiver))
            return;
        receivers.Add(receiver);
        foreach (var (action, handler) in map.Actions.Zip(HandlersOf(receiver)))
            action.Listen(handler);
    }

    public void RemoveCallbacks(TReceiver receiver)
    {
        if (!receivers.Remove(receiver))
            return;
        foreach (var (action, handler) in map.Actions.Zip(HandlersOf(receiver)))
            action.StopListening(handler);
    }

    /// <summary>Makes this the only receiver.</summary>
    public void SetCallbacks(TReceiver? receiver)
    {
        while (receivers.Count > 0)
            RemoveCallbacks(receivers[^1]);
        AddCallbacks(receiver);
    }

    /// <summary>A receiver's handlers, in the order of the map's actions.</summary>
    protected abstract Action<ActionEvent>[] HandlersOf(TReceiver to);
}
