namespace Tinfall.Game;

/// <summary>The hero's shield. Whatever touches it breaks it; this shows the breaking.</summary>
public sealed class ShieldBubble : Component
{
    public required Template shatter { get; init; }

    // Its contacts count as the hero's, who must not be slowed by a pool or a web that only the bubble grazes.
    protected override void OnSwitchedOn()
    {
        var bubble = Entity.Get<Collider>();
        foreach (var collider in Scene.All<Collider>())
        {
            if (collider.Layer == Layers.Zone)
                bubble.SetMeeting(collider, false);
        }
    }

    protected override void OnSwitchedOff()
    {
        // With its own switch still on, it is only going with the hero or the scene.
        if (!Entity.Active)
            Scene.Spawn(shatter, Position);
    }
}
