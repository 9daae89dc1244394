namespace Tinfall.Engine;

/// <summary>A running sequence of steps with waits between them. One that is stopped runs no <c>finally</c>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSinceTick;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    // Strictly past, so that a loop that waits out a timer of the same length always finds it expired.
    internal bool IsDue(Clock clock) =>
        IsRunning && clock.Tick > waitingSinceTick && Now(clock) > due && wait.Other?.IsRunning != true;

    internal void Resume(Clock clock)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitingSinceTick = clock.Tick;
            due = Now(clock) + wait.Duration;
        }
        catch (Exception fault)
        {
            Stop();
            Owner.Run.Log.Fault(Owner, fault);
        }
    }

    private double Now(Clock clock) => wait.InRealTime ? clock.RealTime : clock.Time;
}
