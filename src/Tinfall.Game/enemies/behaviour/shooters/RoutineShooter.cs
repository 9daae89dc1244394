namespace Tinfall.Game;

/// <summary>
/// A shooter whose attacks are the steps of one routine at a time. A routine that the entity's rest has cut
/// short counts as ended, so the shooter can begin again.
/// </summary>
public abstract class RoutineShooter : Component, IAttacker
{
    private Routine? attacks;
    private double attackTime;
    private double quietUntil;

    /// <summary>The seconds after it appears in which it holds its fire: time to warn a hero who starts beside it.</summary>
    public float FirstAfter { get; init; }

    public bool IsArmed => attacks is { IsRunning: true };
    public float SecondsToAttack =>
        IsArmed ? (float)(attackTime - Clock.Time) : Math.Max(FirstDelay, (float)(quietUntil - Clock.Time));

    /// <summary>The seconds from its arming to its first attack.</summary>
    protected virtual float FirstDelay => 0;

    protected abstract IEnumerator<Wait> Attacks();

    protected override void OnCreated() => quietUntil = Clock.Time + FirstAfter;

    /// <summary>Starts the attacks, unless they are under way.</summary>
    protected void Arm()
    {
        if (!IsArmed)
            attacks = StartRoutine(AfterTheQuiet());
    }

    protected void Disarm() => attacks?.Stop();

    /// <summary>A wait that ends in an attack, which a <see cref="WindUp"/> can then announce.</summary>
    protected Wait AttackIn(float seconds)
    {
        attackTime = Clock.Time + seconds;
        return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> AfterTheQuiet()
    {
        if (quietUntil > Clock.Time)
            yield return AttackIn((float)(quietUntil - Clock.Time));
        using var steps = Attacks();
        while (steps.MoveNext())
            yield return steps.Current;
    }
}
