/*
 * Wraps one ActionSet, built from ActionText.Controls, and shares it between the two map views,
 * the schemes and the searches. Enable and Disable here act on the whole set, while the same calls
 * on Main or UI switch one map. Whoever creates an instance must dispose it, as ControlsUser does
 * when it is removed.
 */
using System.Collections;

namespace Tinfall.Game;

/// <summary>One user's own copy of the game's actions. It starts disabled and hears every device.</summary>
public sealed partial class PlayerControls(InputHub input) : IEnumerable<InputAction>, IDisposable
{
    public ActionSet asset { get; } = new(ActionText.Controls, input);

    /// <summary>
    /// Kept after first use because the view holds the list of registered receivers: a fresh view
    /// would not know them, and RemoveCallbacks on it would do nothing.
    /// </summary>
    public MainActions Main => field ??= new(asset.Map(ActionNames.MainMap));
    public UIActions UI => field ??= new(asset.Map(ActionNames.UIMap));

    public ControlScheme xboxScheme => field ??= Scheme(ActionNames.XboxScheme);
    public ControlScheme keyboardScheme => field ??= Scheme(ActionNames.KeyboardScheme);
    public ControlScheme playstationScheme => field ??= Scheme(ActionNames.PlayStationScheme);

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Definition.Schemes;
    public IEnumerable<Binding> bindings => this.SelectMany(action => action.Definition.Bindings);

    public string? bindingMask
    {
        get => asset.Mask;
        set => asset.Mask = value;
    }

    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose() => asset.Dispose();

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        throwIfNotFound ? asset[nameOrId] : asset.Find(nameOrId);

    /// <summary>The first action with a matching binding, and that binding's index in it; else -1.</summary>
    public int FindBinding(Predicate<Binding> mask, out InputAction? action)
    {
        // The index counts within the found action, not within bindings: if the first action has
        // two bindings and the second action matches on its first, the result is 0, not 2. The
        // predicate runs again over the found action, so it must answer the same both times.
        action = this.FirstOrDefault(each => IndexIn(each) >= 0);
        return action is null ? -1 : IndexIn(action);

        int IndexIn(InputAction each) => each.Definition.Bindings.ToList().FindIndex(mask);
    }

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ControlScheme Scheme(string name) => controlSchemes.First(scheme => scheme.Name == name);
}
