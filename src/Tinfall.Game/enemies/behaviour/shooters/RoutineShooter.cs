namespace Tinfall.Game;

/// <summary>
/// A shooter whose attacks are the steps of one routine at a time. A routine that the entity's rest has cut
/// short counts as ended, so the shooter can begin again.
/// </summary>
public abstract class RoutineShooter : Component, IAttacker
{
    private Routine? attacks;
    private double attackTime;

    public bool IsArmed => attacks is { IsRunning: true };
    public float SecondsToAttack => IsArmed ? (float)(attackTime - Clock.Time) : FirstDelay;

    /// <summary>The seconds from its arming to its first attack.</summary>
    protected virtual float FirstDelay => 0;

    protected abstract IEnumerator<Wait> Attacks();

    /// <summary>Starts the attacks, unless they are under way.</summary>
    protected void Arm()
    {
        if (!IsArmed)
            attacks = StartRoutine(Attacks());
    }

    protected void Disarm() => attacks?.Stop();

    /// <summary>A wait that ends in an attack, which a <see cref="WindUp"/> can then announce.</summary>
    protected Wait AttackIn(float seconds)
    {
        attackTime = Clock.Time + seconds;
        return Wait.Seconds(seconds);
    }
}
