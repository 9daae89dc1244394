namespace Tinfall.Game;

/// <summary>
/// Shoots once per interval while it is armed, the first time at once. The interval runs on while it is
/// switched off, so no switching makes it faster.
/// </summary>
public abstract class TimedShooter : Component, IAttacker
{
    private double time;

    /// <summary>The seconds between shots.</summary>
    public float arrowDealy { get; set; }

    /// <summary>The seconds after it appears in which it holds its fire: time to warn a hero beside whom it respawns.</summary>
    public float FirstAfter { get; init; }

    public virtual bool IsArmed => IsOn;
    public float SecondsToAttack => (float)(time - Clock.Time);

    protected abstract void Shoot();

    /// <summary>Shoots if the interval has passed, and tells whether it did.</summary>
    protected bool ShootIfDue()
    {
        if (time >= Clock.Time)
            return false;
        time = Clock.Time + arrowDealy;
        Shoot();
        return true;
    }

    protected override void OnCreated()
    {
        if (FirstAfter > 0)
            time = Clock.Time + FirstAfter;
    }

    protected override void OnFrame()
    {
        if (IsArmed)
            ShootIfDue();
    }
}
