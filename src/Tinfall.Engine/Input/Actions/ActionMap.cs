/*
 * Offers one map's share of a set's actions, picked from the set's own array by index, so enabling
 * or disabling them here acts on the same objects that the set holds.
 */
namespace Tinfall.Engine;

/// <summary>The actions of one map of a live set.</summary>
public sealed class ActionMap
{
    private readonly InputAction[] all;
    private readonly Dictionary<string, int> places;
    private readonly InputAction[] own;

    internal ActionMap(InputAction[] all, Dictionary<string, int> places)
    {
        (this.all, this.places) = (all, places);
        // Sorted indices keep the order in which the definition lists the actions.
        own = [.. places.Values.Order().Select(at => all[at])];
    }

    public IReadOnlyList<InputAction> Actions => own;

    /// <summary>Whether any of its actions is enabled.</summary>
    public bool IsEnabled => Array.Exists(own, static action => action.IsEnabled);

    public InputAction this[string name] => all[ActionSet.Look("action", name, places)];

    public void Enable() => Array.ForEach(own, static action => action.Enable());

    public void Disable() => Array.ForEach(own, static action => action.Disable());
}
