namespace Tinfall.Game;

/// <summary>
/// Switches its entity off a set time after it was last switched on: for an attack that a boss wakes and then leaves
/// alone, which must not outlast the attack.
/// </summary>
public sealed class ShownFor : Component
{
    private float shown;

    /// <summary>The seconds that it stays on.</summary>
    public required float seconds { get; init; }

    protected override void OnSwitchedOn() => shown = 0;

    protected override void OnFrame()
    {
        shown += Clock.Delta;
        if (shown >= seconds)
            Entity.Active = false;
    }
}
