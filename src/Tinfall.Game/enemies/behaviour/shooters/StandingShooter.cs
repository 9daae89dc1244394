namespace Tinfall.Game;

/// <summary>Stands its ground, turns to the hero within its range, and shoots at intervals. It faces right.</summary>
public sealed class StandingShooter(StandingShooter.Kind kind) : RoutineShooter
{
    /// <param name="Pose">The animator's boolean that holds while the hero is in range.</param>
    public sealed record Kind(string Sound, string? Pose, Drill Drill, bool LocksFire = true);

    public enum Drill
    {
        /// <summary>A level shot at once, and another after every interval.</summary>
        Prompt,

        /// <summary>A level shot at the end of every interval, even if the hero has left meanwhile.</summary>
        Delayed,

        /// <summary>A lob at the hero after <c>shootDelay</c>, and another after every interval.</summary>
        Lobbed,
    }

    public static readonly Family<Kind> Members = new()
    {
        ["treeShooting"] = new(Sounds.Dart, "ShootStart", Drill.Prompt),
        ["buffoloshotting"] = new(Sounds.SpikeBall, "StartShoot", Drill.Prompt),
        ["SnowmEnemyShoot"] = new(Sounds.Rifle, Pose: null, Drill.Delayed, LocksFire: false),
        ["rockPunchShooting"] = new(Sounds.RockShot, "ShootStart", Drill.Lobbed),
    };

    /// <summary>A lob's upward kick, as a share of its force.</summary>
    private const float Lift = 0.3f;

    private Controler? player;
    private Animator? anim;
    private FireLock? fireLock;

    public required Entity firePoint { get; init; }
    public required Template buletsBig { get; init; }

    /// <summary>The muzzle effect.</summary>
    public Template? splash { get; init; }
    public required LayerMask playerLayer { get; init; }
    public required float playerRange { get; init; }
    public float detectionRadius { get; init; } = FireLock.UsualRadius;

    /// <summary>A level shot flies at this times <see cref="shootspeed"/>, over 120. Its sign is that of the scale.</summary>
    public float movespeed { get; set; }

    /// <summary>A factor of a level shot's speed, and the interval unless <see cref="timeshoot"/> is given.</summary>
    public required float shootspeed { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float? timeshoot { get; init; }
    public float shootForce { get; init; } = 10;
    public float shootDelay { get; init; } = 1;

    protected override float FirstDelay =>
        kind.Drill switch
        {
            Drill.Lobbed => shootDelay,
            Drill.Delayed => Interval,
            _ => 0,
        };

    private float Interval => timeshoot ?? shootspeed;
    private bool SeesHero => Physics.OverlapsCircle(Position, playerRange, playerLayer);

    protected override void OnSetUp()
    {
        (player, anim) = (Scene.Find<Controler>(), Entity.Find<Animator>());
        fireLock = kind.LocksFire ? new FireLock(this) : null;
    }

    protected override void OnFrame()
    {
        if (player is null)
            return;
        fireLock?.Watch(detectionRadius);
        var playerinRange = SeesHero;
        if (kind.Pose is { } pose)
            anim?.SetBool(pose, playerinRange);
        if (!playerinRange)
            return;
        TurnTo(player.Position);
        Arm();
    }

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();

    private void TurnTo(Vector2 hero)
    {
        if ((hero.X - Position.X) * Entity.LocalScale.X >= 0)
            return;
        Entity.LocalScale *= new Vector2(-1, 1);
        movespeed = -movespeed;
    }

    protected override IEnumerator<Wait> Attacks()
    {
        if (kind.Drill == Drill.Lobbed)
            yield return AttackIn(shootDelay);
        while (SeesHero)
        {
            if (kind.Drill == Drill.Delayed)
                yield return AttackIn(Interval);
            Shoot(player!.Position);
            if (kind.Drill != Drill.Delayed)
                yield return AttackIn(Interval);
        }
    }

    private void Shoot(Vector2 hero)
    {
        var (muzzle, lobs) = (firePoint.Position, kind.Drill == Drill.Lobbed);
        SoundManagers.PlaySound(kind.Sound);
        if (splash is not null)
            Scene.Spawn(splash, muzzle, firePoint.Orientation);
        var shot = Scene.Spawn(buletsBig, muzzle, lobs ? firePoint.Orientation : default).Get<Body>();
        if (lobs)
        {
            (shot.GravityScale, shot.Velocity) = (1, (hero - muzzle).Unit() * shootForce);
            shot.Kick(new Vector2(0, shootForce * Lift));
        }
        else
        {
            shot.Velocity = new Vector2(shootspeed * movespeed * Clock.TickSeconds, 0);
        }
    }
}
