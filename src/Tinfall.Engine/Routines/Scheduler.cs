/*
 * Keeps a list of routines and one of delayed calls, which Advance works through against the run's
 * clock: first the due routines, then the due calls, and last it drops whatever has ended.
 * Stopping and cancelling only set marks and leave the lists intact, so a routine or call may do
 * either while Advance is looping.
 */
namespace Tinfall.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal sealed class Scheduler(Run run)
{
    // A delay such as 0.2f is a hair more than its 24 ticks; without this it would take 25.
    private const double Rounding = 1e-5;

    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step runs, so that a StopRoutines made from within that step
        // finds it.
        routines.Add(routine);
        routine.Resume(run.Clock);
        return routine;
    }

    /// <summary>Stops the routines of one component, or of all on one entity.</summary>
    public void StopRoutines(object owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner || routine.Owner.Entity == owner)
                routine.Stop();
        }
    }

    public void Schedule(Component owner, Action call, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, call, interval) { Due = run.Clock.Time + delay });

    public void CancelCalls(Component owner, Action? call)
    {
        foreach (var pending in calls)
        {
            if (pending.Owner == owner && (call is null || pending.Call == call))
                pending.Done = true;
        }
    }

    public void Advance()
    {
        // The count taken beforehand leaves routines started during the loop for the next Advance,
        // and indexing, unlike foreach, tolerates their being added.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(run.Clock))
                routines[i].Resume(run.Clock);
        }
        for (int i = 0, count = calls.Count; i < count && run.Clock.Delta > 0; i++)
        {
            if (!calls[i].IsOver && run.Clock.Time + Rounding >= calls[i].Due)
                Make(calls[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => call.IsOver);
    }

    private void Make(DelayedCall call)
    {
        // Counts from the last due time, not from now, so lateness does not add up: a call due at
        // 1.0 with interval 0.5 but made at 1.01 is due again at 1.5. Moving it on first also
        // keeps it repeating if the call throws.
        if (call.Interval is { } interval)
            call.Due += Math.Max(interval, Clock.TickSeconds);
        else
            call.Done = true;
        try
        {
            call.Call();
        }
        catch (Exception fault)
        {
            run.Log.Fault(call.Owner, fault);
        }
    }

    private sealed record DelayedCall(Component Owner, Action Call, float? Interval)
    {
        public double Due { get; set; }
        public bool Done { get; set; }
        public bool IsOver => Done || Owner.Entity.IsRemoved;
    }
}
