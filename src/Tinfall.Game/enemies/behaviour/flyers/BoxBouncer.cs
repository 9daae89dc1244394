/*
 * Moves a flyer at a constant speed along a slanted line and turns that line over whenever a probe
 * box overlaps one of three layer masks. The per-frame pass works the fire lock, fires if the kind
 * shoots, then reads the probes and alters the direction; the physics step turns that direction
 * into the body's velocity. Shots are timed against the game clock, and the same due time is what
 * a wind-up reads through IAttacker.
 */
namespace Tinfall.Game;

/// <summary>Flies on a slant and bounces off what its three probes find; some spit as they go. It faces right.</summary>
public sealed class BoxBouncer(BoxBouncer.Kind kind) : Component, IAttacker
{
    public sealed record Kind(bool Shoots);

    public static readonly Family<Kind> Members = new()
    {
        ["flyMilkMove"] = new(Shoots: true),
        ["scullboneFly"] = new(Shoots: true),
        ["FlyNewEnemy"] = new(Shoots: false),
    };

    private FireLock? fireLock;
    private Body Enemyrb = null!;
    private SoundSource? audioSRC;

    public float speedEnemy { get; init; }
    /// <summary>
    /// Not normalised, so its length scales the speed: the default is about 1.03 long.
    /// </summary>
    public Vector2 moveDirection { get; set; } = new(1, 0.25f);
    /// <summary>
    /// Must agree with the sign of moveDirection's Y, because it alone decides whether the top or
    /// the ground probe counts.
    /// </summary>
    public bool goingUp { get; set; } = true;
    public float detectionRadius { get; init; } = FireLock.UsualRadius;

    public required Entity rightCheck { get; init; }
    public required Entity topCheck { get; init; }
    public required Entity groundCheck { get; init; }
    public required Vector2 rightCheckSize { get; init; }
    public required Vector2 topCheckSize { get; init; }
    public required Vector2 groundCheckSize { get; init; }

    /// <summary>Every probe looks for this, <see cref="platform"/> and <see cref="wall"/> alike.</summary>
    public required LayerMask groundLayer { get; init; }
    public LayerMask platform { get; init; }
    public LayerMask wall { get; init; }

    /// <summary>The puff of each bounce.</summary>
    public Template? dust { get; init; }

    /// <summary>The game time after which the next shot leaves.</summary>
    public double nextFire { get; private set; }

    /// <summary>Seconds between shots.</summary>
    public float timeshoot { get; init; }

    /// <summary>Seconds before the first shot, so that it too can be announced.</summary>
    public float FirstAfter { get; init; }
    public Entity? firePoint { get; init; }
    public Template? buletsBig { get; init; }

    /// <summary>The effect at the muzzle.</summary>
    public Template? splash { get; init; }

    bool IAttacker.IsArmed => kind.Shoots && IsOn;
    /// <summary>
    /// Drops below zero and stays there for a kind that does not shoot, so it means something only
    /// together with IsArmed.
    /// </summary>
    float IAttacker.SecondsToAttack => (float)(nextFire - Clock.Time);

    /// <summary>Fires if a shot is due, wherever the hero is.</summary>
    public void Shoot()
    {
        if (nextFire >= Clock.Time)
            return;
        audioSRC?.Play();
        // Counted from this frame, not from the old due time, so a long frame delays later shots
        // instead of bunching them. With an interval of 2, a shot at 10.1 puts the next one after
        // 12.1.
        nextFire = Clock.Time + timeshoot;
        var muzzle = firePoint ?? Entity;
        if (splash is not null)
            Scene.Spawn(splash, muzzle.Position, muzzle.Orientation);
        if (buletsBig is not null)
            Scene.Spawn(buletsBig, muzzle.Position);
    }

    protected override void OnSetUp()
    {
        (Enemyrb, audioSRC, fireLock) = (Entity.Get<Body>(), Entity.Find<SoundSource>(), new FireLock(this));
        nextFire = Clock.Time + FirstAfter;
    }

    protected override void OnStep() => Enemyrb.Velocity = moveDirection * speedEnemy;

    protected override void OnFrame()
    {
        fireLock?.Watch(detectionRadius);
        if (kind.Shoots)
            Shoot();
        HitLogic();
    }

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();

    private void HitLogic()
    {
        // All three are read before anything turns, so a corner can reverse both axes in one
        // frame, with a puff for each.
        var touchedRight = HitDetector(rightCheck, rightCheckSize);
        var touchedTop = HitDetector(topCheck, topCheckSize);
        var touchedGround = HitDetector(groundCheck, groundCheckSize);
        if (touchedRight)
            Flip();
        // The goingUp test stops a probe that still overlaps after the bounce from reversing the
        // flight again on the next frame.
        if (touchedTop && goingUp)
            ChangeYDirection();
        if (touchedGround && !goingUp)
            ChangeYDirection();
    }

    private bool HitDetector(Entity probe, Vector2 size)
    {
        var box = Rect.Around(probe.Position, size);
        return Physics.OverlapsBox(box, groundLayer)
            || Physics.OverlapsBox(box, platform)
            || Physics.OverlapsBox(box, wall);
    }

    private void Flip()
    {
        Entity.Mirrored = !Entity.Mirrored;
        moveDirection *= new Vector2(-1, 1);
        ShowBounce();
    }

    private void ChangeYDirection()
    {
        goingUp = !goingUp;
        moveDirection *= new Vector2(1, -1);
        // Comes after the change of course, as in Flip, where the dust must take the orientation
        // that the mirroring leaves.
        ShowBounce();
    }

    private void ShowBounce()
    {
        audioSRC?.Play();
        if (dust is not null)
            Scene.Spawn(dust, Position, Entity.Orientation);
    }
}
