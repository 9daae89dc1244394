namespace Tinfall.Game;

/// <summary>A gun that fires the weapon in hand again and again while "Fire" is held. It sits below a <see cref="Muzzle"/>.</summary>
public abstract class HeldFireShooter : Component
{
    /// <summary>What a shot keeps if it sets no velocity of its own.</summary>
    private static readonly Vector2 LaunchVelocity = new(9, 0);

    private Routine? fireCorountine;
    private double nextFire;

    public required PlayerInventery playerInventory { get; init; }
    public required Entity firePoint { get; init; }

    /// <summary>The muzzle flash.</summary>
    public required Template splash { get; init; }

    /// <summary>The gun's picture, which plays <see cref="Kick"/> at each shot.</summary>
    public ClipPlayer? Picture { get; init; }
    public Clip? Kick { get; init; }

    protected Controler player => muzzle.Hero;

    /// <summary>Where the guns' intervals are kept.</summary>
    protected UpdateWeapon buletsSpeed => Scene.Get<UpdateWeapon>();

    /// <summary>The least time between two shots.</summary>
    protected abstract float Interval { get; }

    /// <summary>The time between two attempts.</summary>
    protected virtual float Pause => Interval;
    protected virtual bool HasHandFree => !player.isGrabbing;
    protected virtual string Sound => Sounds.Shot;

    private Muzzle muzzle => field ??= Entity.FindAbove<Muzzle>()!;

    public void Fire(ActionEvent context)
    {
        if (context.Phase == ActionPhase.Performed)
            return;
        CeaseFire();
        if (context.Phase == ActionPhase.Started && Enabled && !playerInventory.IsHeldOff)
            fireCorountine = StartRoutine(RapidFire());
    }

    /// <summary>Stops until "Fire" is pressed anew.</summary>
    public void CeaseFire() => fireCorountine?.Stop();

    /// <summary>One attempt at a shot.</summary>
    public void Fired()
    {
        if (Clock.Time <= nextFire || !HasHandFree || playerInventory.currentWeaponInfo is not { } weapon)
            return;
        nextFire = Clock.Time + Interval;
        muzzle.Aim();
        Shoot(weapon.SOweapon.bulletPrefab);
        Flash(firePoint);
        SoundManagers.PlaySound(Sound);
        Picture?.Show(Kick);
    }

    protected override void OnCreated() => Scene.Get<SceneInput>().Route(ActionNames.Fire, this, Fire);

    protected override void OnSwitchedOff() => CeaseFire();

    /// <summary>Makes the projectiles of one shot.</summary>
    protected abstract void Shoot(Template bullet);

    protected float IntervalOf(Gun gun) => buletsSpeed.Live[gun, GunStat.Interval];

    /// <summary>Makes a projectile that points up to <paramref name="scatter"/> degrees off the barrel's line.</summary>
    protected void Launch(Template bullet, Entity from, float scatter = 0)
    {
        var aim = from.Orientation;
        var tilt = scatter > 0 ? Random.Between(-scatter, scatter) : 0;
        var shot = Scene.Spawn(bullet, from.Position, aim with { Angle = aim.Angle + tilt });
        if (shot.Find<Body>() is { } body && body.Velocity == Vector2.Zero)
            body.Velocity = LaunchVelocity;
    }

    // Below the muzzle, so that a running hero does not leave it behind.
    protected void Flash(Entity at) => Scene.Spawn(splash, at.Position, at.Orientation, muzzle.Entity);

    private IEnumerator<Wait> RapidFire()
    {
        while (true)
        {
            Fired();
            yield return Wait.Seconds(Pause);
        }
    }
}
