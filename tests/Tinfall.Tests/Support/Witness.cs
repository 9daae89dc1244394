/*
 * Turns the hooks for a component's life, triggers, collisions and view into log lines made of the
 * entity's name and what happened, so a test can check which hooks ran and in what order.
 */
namespace Tinfall.Tests;

/// <summary>Writes the hooks that it gets into the log, and runs whatever a test hangs on them.</summary>
public sealed class Witness : Component
{
    public int Turn { get; init; }
    public Entity? Partner { get; init; }
    public Action? EachFrame { get; set; }
    public Action<Collider>? AtTrigger { get; set; }

    public override int Order => Turn;

    protected override void OnCreated() => Note("created");

    protected override void OnSwitchedOn() => Note("on");

    protected override void OnSwitchedOff() => Note("off");

    protected override void OnSetUp() => Note("set up");

    /// <summary>
    /// Writes no line of its own; while EachFrame is null the frame has no effect here.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnTriggerBegin(Collider other)
    {
        // Logged before the callback runs, so whatever AtTrigger logs comes after the "enters"
        // line.
        Note($"enters {other.Entity.Name}");
        AtTrigger?.Invoke(other);
    }

    protected override void OnTriggerEnd(Collider other) => Note($"leaves {other.Entity.Name}");

    protected override void OnCollisionBegin(Collider other) => Note($"hits {other.Entity.Name}");

    protected override void OnCollisionEnd(Collider other) => Note($"parts from {other.Entity.Name}");

    protected override void OnEnterView() => Note("seen");

    protected override void OnLeaveView() => Note("unseen");

    protected override void OnRemoved() => Note("removed");

    private void Note(string what) => Log.Message($"{Entity.Name} {what}");
}
