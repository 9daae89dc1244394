/*
 * Adds a hero check and an optional leftward start to FlipWalk: each frame FireLock.Watch decides
 * whether Walk runs, and switching off releases the lock.
 */
namespace Tinfall.Game;

/// <summary>Walks to and fro along its ledge, and holds the hero's fire off at close quarters.</summary>
public sealed class FlipPatrol : FlipWalk
{
    public sealed record Kind(float Speed, bool StartsLeft);

    public static readonly Family<Kind> Members = new()
    {
        ["treecrabpatrol2"] = new(Speed: -1, StartsLeft: true),
        ["treecrebPatrol"] = new(Speed: 0, StartsLeft: false),
        ["wormpatrol"] = new(Speed: -1, StartsLeft: true),
    };

    private readonly Kind kind;
    private FireLock? fireLock;

    public FlipPatrol(Kind kind) => (this.kind, movespeed) = (kind, kind.Speed);

    public float detectionRadius { get; init; } = FireLock.UsualRadius;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        fireLock = new FireLock(this);
        if (!kind.StartsLeft)
            return;
        Entity.LocalScale = Entity.LocalScale with { X = -Math.Abs(Entity.LocalScale.X) };
        // Runs after content has set movespeed, so 240 becomes -240 and agrees with the mirrored
        // scale.
        movespeed = -Math.Abs(movespeed);
    }

    protected override void OnFrame()
    {
        // Watch returns false only without a hero, so a near hero doesn't stop the walk.
        if (fireLock?.Watch(detectionRadius) == true)
            Walk();
    }

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();
}
