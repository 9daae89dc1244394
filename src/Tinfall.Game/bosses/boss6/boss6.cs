namespace Tinfall.Game;

/// <summary>
/// The sixth boss of the boss rush, a war machine that stands its ground: it storms the arena with lasers from two
/// emitters, or with grenades from two launchers, each pair at its own rate. Its shots fly left whichever way it
/// faces, so it stands at the right of its arena.
/// </summary>
public sealed class boss6 : BossController
{
    /// <summary>The emitter of the slower lasers.</summary>
    public required Entity atckpoint { get; init; }

    /// <summary>The emitter of the faster lasers.</summary>
    public required Entity atckpoint2 { get; init; }

    /// <summary>The launch point of <see cref="granades"/>.</summary>
    public required Entity point { get; init; }

    /// <summary>The launch point of <see cref="granadess"/>.</summary>
    public required Entity point2 { get; init; }

    /// <summary>The laser shot, which a body carries.</summary>
    public required Template buletsBig { get; init; }
    public required Template granades { get; init; }
    public required Template granadess { get; init; }

    /// <summary>The muzzle flash of every shot and throw.</summary>
    public required Template splash { get; init; }

    /// <summary>Seconds between the shots of the first emitter and the throws from the first point.</summary>
    public float fireRate { get; init; } = 0.7f;

    /// <summary>The game time after which the first emitter or point fires next.</summary>
    public double nextFire { get; set; }

    /// <summary>Seconds between the shots of the second emitter and the throws from the second point.</summary>
    public float fireRates { get; init; } = 0.9f;

    /// <summary>The game time after which the second emitter or point fires next.</summary>
    public double nextFires { get; set; } = 0.9f;

    /// <summary>The speeds of the two emitters' lasers, leftwards.</summary>
    public float laserSpeed { get; init; } = 5;
    public float laserSpeeds { get; init; } = 10;

    public override void RandomStatePicker() => PickTrigger("GranadeStorm", "LaserStorm");

    /// <summary>It stands and gathers itself: nothing happens.</summary>
    public void IdelState() { }

    public void LaserStorm()
    {
        if (Clock.Time > nextFire)
            Shoot();
        if (Clock.Time > nextFires)
            Shoots();
    }

    public void GranadeStorm()
    {
        if (Clock.Time > nextFire)
        {
            nextFire = Clock.Time + fireRate;
            Throw(granades, point);
        }
        if (Clock.Time > nextFires)
        {
            nextFires = Clock.Time + fireRates;
            Throw(granadess, point2);
        }
    }

    /// <summary>A laser from the first emitter.</summary>
    public void Shoot()
    {
        nextFire = Clock.Time + fireRate;
        SoundManagers.PlaySound(Sounds.Laser);
        Fire(atckpoint, laserSpeed);
        Scene.Spawn(splash, atckpoint.Position, atckpoint.Orientation);
    }

    /// <summary>A laser from the second emitter.</summary>
    public void Shoots()
    {
        Scene.Spawn(splash, atckpoint2.Position, atckpoint2.Orientation);
        nextFires = Clock.Time + fireRates;
        SoundManagers.PlaySound(Sounds.Laser);
        Fire(atckpoint2, laserSpeeds);
    }

    private void Fire(Entity emitter, float speed) =>
        Leave(buletsBig, emitter.Position).Get<Body>().Velocity = new Vector2(-speed, 0);

    private void Throw(Template grenade, Entity from)
    {
        Leave(grenade, from.Position, from.Orientation);
        Scene.Spawn(splash, from.Position, from.Orientation);
        SoundManagers.PlaySound(Sounds.Cannon);
    }
}
