/*
 * Tracks the mouse and fingers as a list of snapshots, one per id. InputHub calls BeginTick before
 * it applies a tick's events, which clears the flags and drops lifted fingers. Update and Lift
 * then replace entries, adding up what happened in the tick.
 */
using System.Runtime.InteropServices;

namespace Tinfall.Engine;

/// <summary>The mouse or a finger, in canvas pixels. A quick tap goes down and up in the same tick.</summary>
public readonly record struct Pointer(long Id, Vector2 Position)
{
    public const long MouseId = long.MinValue;

    public bool IsMouse => Id == MouseId;
    public bool IsHeld { get; init; }
    public bool WentDown { get; init; }
    public bool WentUp { get; init; }
    public bool Moved { get; init; }
}

/// <summary>The mouse, once it has been used, and each finger until the end of the tick that lifts it.</summary>
internal sealed class PointerList
{
    private readonly List<Pointer> pointers = [];

    public ReadOnlySpan<Pointer> All => CollectionsMarshal.AsSpan(pointers);

    public void BeginTick()
    {
        pointers.RemoveAll(static pointer => !pointer.IsHeld && !pointer.IsMouse);
        foreach (ref var pointer in CollectionsMarshal.AsSpan(pointers))
            pointer = new Pointer(pointer.Id, pointer.Position) { IsHeld = pointer.IsHeld };
    }

    public void Update(long id, Vector2 position, bool held)
    {
        if (IndexOf(id) < 0)
            pointers.Add(new Pointer(id, position) { Moved = true });
        // Taken only after the Add, which may move the list's storage and leave an earlier
        // reference stale.
        ref var pointer = ref CollectionsMarshal.AsSpan(pointers)[IndexOf(id)];
        pointer = new Pointer(id, position)
        {
            IsHeld = held,
            WentDown = pointer.WentDown || (held && !pointer.IsHeld),
            WentUp = pointer.WentUp || (!held && pointer.IsHeld),
            Moved = pointer.Moved || position != pointer.Position,
        };
    }

    public void Lift(long id)
    {
        if (IndexOf(id) is >= 0 and var at)
            Update(id, pointers[at].Position, held: false);
    }

    public void LiftAll()
    {
        // Lifting replaces entries without adding or removing any, so the span stays valid
        // throughout.
        foreach (var pointer in All)
            Lift(pointer.Id);
    }

    public Pointer? FirstHeldFinger()
    {
        // Goes by order of arrival, so when the first finger lifts, the next one held takes over.
        foreach (var pointer in pointers)
        {
            if (pointer.IsHeld && !pointer.IsMouse)
                return pointer;
        }
        return null;
    }

    private int IndexOf(long id)
    {
        var at = pointers.Count - 1;
        while (at >= 0 && pointers[at].Id != id)
            at--;
        return at;
    }
}
