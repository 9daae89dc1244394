namespace Tinfall.Game;

/// <summary>Walks its ledge until the hero is in range, then stands, faces it and attacks at intervals.</summary>
public sealed class StopAndShootPatrol(StopAndShootPatrol.Kind kind) : FlipWalk, IAttacker
{
    /// <param name="Attacking">The animation parameter that holds while the hero is in range.</param>
    /// <param name="Sound">Heard with each shot, or as each blow begins.</param>
    /// <param name="Shoots">If not, the blow is the animation's business.</param>
    public sealed record Kind(string Attacking, string Sound, bool Shoots = true);

    public static readonly Family<Kind> Members = new()
    {
        ["RoboxPatrol"] = new("stop", Sounds.Laser),
        ["rockmanPatrol"] = new("Stop", Sounds.RockShot),
        ["SceletionPatrol"] = new("Stop", Sounds.BoneShot),
        ["hamerheadpotrol"] = new("hameratack", Sounds.Hammer, Shoots: false),
    };

    private Controler? player;
    private Animator? anim;
    private bool canShoot = true;
    private double shotTime;

    /// <summary>Seconds of wind-up before each shot.</summary>
    public required float timeshoot { get; init; }

    /// <summary>How many times faster than its walk the shot flies.</summary>
    public float shootspeed { get; init; }
    public Entity? firePoint { get; init; }

    /// <summary>The shot, which needs a <see cref="Body"/>.</summary>
    public Template? buletsBig { get; init; }
    public required LayerMask playerLayer { get; init; }
    public required float playerRange { get; init; }

    public bool IsArmed => !canShoot;
    public float SecondsToAttack => (float)(shotTime - Clock.Time);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        (player, anim) = (Scene.Find<Controler>(), Entity.Find<Animator>());
    }

    protected override void OnFrame()
    {
        Walk();
        mustPatrol = player is null || !Physics.OverlapsCircle(Position, playerRange, playerLayer);
        anim?.SetBool(kind.Attacking, !mustPatrol);
        if (mustPatrol)
            return;

        if ((player!.Position.X - Position.X) * Entity.LocalScale.X < 0)
            Flip();
        rb.Velocity = Vector2.Zero;
        if (canShoot)
            StartRoutine(Shoot());
    }

    // An attack that is cut short must not leave it waiting for ever.
    protected override void OnSwitchedOff()
    {
        StopRoutines();
        canShoot = true;
    }

    private IEnumerator<Wait> Shoot()
    {
        (canShoot, shotTime) = (false, Clock.Time + timeshoot);
        if (!kind.Shoots)
            SoundManagers.PlaySound(kind.Sound);
        yield return Wait.Seconds(timeshoot);
        if (kind.Shoots)
            Fire();
        canShoot = true;
    }

    private void Fire()
    {
        SoundManagers.PlaySound(kind.Sound);
        if (buletsBig is not null && firePoint is not null)
            Scene.Spawn(buletsBig, firePoint.Position).Get<Body>().Velocity = new(shootspeed * Pace, 0);
    }
}
