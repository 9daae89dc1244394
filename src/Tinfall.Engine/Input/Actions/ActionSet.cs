namespace Tinfall.Engine;

/// <summary>A live copy of a definition, with its own switches and subscribers. It starts disabled.</summary>
public sealed class ActionSet : IDisposable
{
    public ActionSet(ActionSetDefinition definition, InputHub hub)
    {
        (Definition, Hub) = (definition, hub);
        All = [.. definition.Actions.Select(action => new InputAction(this, action))];
        hub.Sets.Add(this);
    }

    public ActionSetDefinition Definition { get; }
    public IReadOnlyList<InputAction> Actions => All;

    /// <summary>The one group whose bindings count; null for all bindings.</summary>
    public string? Mask
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>The only devices that count; null for all.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    internal InputHub Hub { get; }
    internal InputAction[] All { get; }
    internal bool IsDisposed { get; private set; }

    /// <summary>An action that must exist, by name or by id.</summary>
    public InputAction this[string name] => All[Look("action", name, Definition.Places)];

    public InputAction? Find(string name) => Definition.Places.TryGetValue(name, out var at) ? All[at] : null;

    public ActionMap Map(string name) => new(All, Look("action map", name, Definition.MapPlaces));

    public void Enable() => Array.ForEach(All, static action => action.Enable());

    public void Disable() => Array.ForEach(All, static action => action.Disable());

    public void Dispose()
    {
        IsDisposed = true;
        Disable();
        Hub.Sets.Remove(this);
    }

    internal static T Look<T>(string kind, string name, Dictionary<string, T> table) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException(Spelling.Unknown(kind, name, table.Keys));

    private void Rebind() => Array.ForEach(All, static action => action.CatchUp());
}
