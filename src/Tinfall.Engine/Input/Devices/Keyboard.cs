/*
 * Holds one control per key and a last one, AnyKey, derived from them.
 */
namespace Tinfall.Engine;

/// <summary>All keyboards, as one.</summary>
public sealed class Keyboard : InputDevice<Key>
{
    internal static readonly int AnyKey = Enum.GetValues<Key>().Length;

    internal Keyboard(InputHub hub)
        : base(hub, DeviceKind.Keyboard, "Keyboard", AnyKey + 1) { }

    internal override void Apply(in DeviceEvent change)
    {
        base.Apply(change);
        // Looks at every key, so releasing one of two held keys leaves AnyKey at 1.
        var any = false;
        for (var key = 0; key < AnyKey; key++)
            any |= IsHeld(key);
        Set(AnyKey, any ? 1 : 0);
    }
}
