namespace Tinfall.Engine;

/// <summary>A behaviour on an entity. Content sets its public properties; the engine calls its hooks.</summary>
public abstract partial class Component
{
    private bool created;
    private bool switchedOn;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>The name under which content placed it: its class, or its row in the class's family.</summary>
    public string Member => Type.Member;

    /// <summary>Tells apart components of one kind on one entity, as in <c>BoxCollider.stand</c>.</summary>
    public string? Label { get; internal set; }

    /// <summary>While false, the per-tick hooks rest. Contacts, routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on an active entity.</summary>
    public bool IsOn => switchedOn;

    /// <summary>Lower runs first, in set-up and in each tick; equals run in the order they were made.</summary>
    public virtual int Order => 0;

    public Scene Scene => Entity.Scene;
    public Run Run => Entity.Scene.Run;

    /// <summary>The entity's place in the world.</summary>
    public Vector2 Position
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    internal ComponentType Type { get; set; } = null!;
    internal long Serial { get; set; }
    internal bool IsSetUp { get; set; }
    internal bool IsInView { get; set; }

    protected Clock Clock => Run.Clock;
    protected Log Log => Run.Log;
    protected PrefStore Store => Run.Store;
    protected RandomSource Random => Run.Random;
    protected PhysicsWorld Physics => Scene.Physics;

    /// <summary>Runs a routine up to its first wait. It ends for good when the entity stops being active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Scheduler.Start(this, steps);

    public void StopRoutines() => Scene.Scheduler.StopRoutines(this);

    /// <summary>Calls a method after some game time, even on an inactive entity, unless it is removed by then.</summary>
    public void After(float seconds, Action call) => Scene.Scheduler.Schedule(this, call, seconds, null);

    /// <summary>Like <see cref="After"/>, and then again at every interval.</summary>
    public void Every(float first, float interval, Action call) =>
        Scene.Scheduler.Schedule(this, call, first, interval);

    /// <summary>Drops this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scene.Scheduler.CancelCalls(this, call);

    public override string ToString() => $"{Member} on {Entity}";

    /// <summary>Brings the life-cycle hooks up to date with the entity's and the component's switches.</summary>
    internal void Refresh()
    {
        if (Entity.IsActive && !created)
        {
            created = true;
            Call(Hook.Created);
        }

        var on = Enabled && Entity.IsActive;
        if (on == switchedOn)
            return;
        switchedOn = on;
        if (on && !IsSetUp)
            Scene.AwaitSetUp(this);
        Call(on ? Hook.SwitchedOn : Hook.SwitchedOff);
    }

    internal void Finish()
    {
        if (!created)
            return;
        created = false;
        Call(Hook.Removed);
    }
}
