/*
 * Keeps a name-to-key table that KeyBindManagers lists and edits; the queries go through KeyFor,
 * which logs an unknown name and returns null, so they answer false or "N/A" instead of throwing.
 */
namespace Tinfall.Game;

/// <summary>A table from button names to keys. Play never reads it, so changing it rebinds nothing.</summary>
public sealed class inputmanagers : Component
{
    /// <summary>
    /// Keeps insertion order, which gives the rows their order; a new key for an existing name
    /// leaves its place unchanged.
    /// </summary>
    private readonly OrderedDictionary<string, InputControl> buttonKeys = [];

    public bool GetButtonDown(string buttonName) =>
        KeyFor(buttonName, nameof(GetButtonDown)) is { } key && Run.Input.WentDown(key);

    public bool GetButton(string buttonName) =>
        KeyFor(buttonName, nameof(GetButton)) is { } key && Run.Input.IsHeld(key);

    public string[] GetButtonNames() => [.. buttonKeys.Keys];

    public string GetKeyNameForButton(string buttonName) =>
        KeyFor(buttonName, nameof(GetKeyNameForButton))?.ToString() ?? "N/A";

    /// <summary>
    /// Adds the name if it is unknown, and lets two names share a key.
    /// </summary>
    public void SetButtonForKey(string buttonName, InputControl keyCode) => buttonKeys[buttonName] = keyCode;

    protected override void OnSwitchedOn()
    {
        // Each switch-on drops earlier changes and leaves only Jump on Space.
        buttonKeys.Clear();
        buttonKeys[ActionNames.Jump] = Key.Space;
    }

    private InputControl? KeyFor(string buttonName, string asker)
    {
        if (buttonKeys.TryGetValue(buttonName, out var key))
            return key;
        Log.Error($"inputmanagers::{asker} -- No button named:{buttonName}");
        return null;
    }
}
