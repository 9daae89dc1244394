/*
 * Runs the last boss's fight as three state methods, IdelState, AtackStorm and AttackPulseStorm,
 * which move it by Clock.Delta and so count on being called frame after frame. Each one starts
 * only what is not already running, and stops some of what another state left behind. Lasting
 * work, such as beams, drop waves, jumps and fades, lives in routines whose handles sit in fields,
 * where a null handle means the work may be started. StopTeleport, StopShooting and StopShooting2
 * clear those handles, and OnFightEnded calls all three.
 */
namespace Tinfall.Game;

/// <summary>
/// The storm boss, the last of all: the robot of the station, riding its thundercloud. At rest it patrols from
/// side to side with a dip at the middle, two beams of lightning burning from its cloud to the ground. Its storm
/// fades it out and back in at one of two points after another, firing bolts at the hero; its pulse rains charged
/// drops from two sets of fire points.
/// </summary>
public sealed class LastBossStorm : BossController
{
    /// <summary>
    /// Distance in units at which StepTowards reports arrival, even if that frame's step did not
    /// land exactly on the point.
    /// </summary>
    private const float Arrival = 0.05f;
    private const float RayLength = 100;
    private const float DropLife = 5;

    /// <summary>The name of the part whose opacity its fades change.</summary>
    public const string VeilName = "veil";

    /// <summary>
    /// Set from StartShooting until StopShooting, and serves as the "already running" mark that
    /// keeps repeated calls from stacking wave loops.
    /// </summary>
    private Routine? shootingRoutine;
    private Routine? shootingRoutine2;

    // The patrol.
    public required Entity leftPoint { get; init; }
    public required Entity centerPoint { get; init; }
    public required Entity rightPoint { get; init; }
    public float speed { get; init; } = 2;
    public float downDistance { get; init; } = 1;
    public float downSpeed { get; init; } = 2;
    /// <summary>
    /// The end or centre now headed for. It stays on centerPoint throughout the dip, and CenterMove
    /// then replaces it with the next end.
    /// </summary>
    public Entity targetPoint { get; private set; } = null!;
    /// <summary>
    /// Which end follows the next dip: 1 for rightPoint, -1 for leftPoint. It is set on reaching an
    /// end, so it already points at the opposite side while the boss returns to the centre.
    /// </summary>
    public int direction { get; private set; } = 1;
    /// <summary>
    /// Chooses between the two halves of the patrol in IdelState: true for the dip, false for the
    /// sideways run.
    /// </summary>
    public bool isCenterAction { get; private set; }
    public Vector2 centerDownPos { get; private set; }
    public Vector2 centerUpPos { get; private set; }
    public bool goingDown { get; private set; } = true;

    // The storm's jumps.
    public required Entity pointA { get; init; }
    public required Entity pointB { get; init; }
    public float waitTime { get; init; } = 2;
    public float fadeDuration { get; init; } = 0.5f;

    /// <summary>What fades: the boss's picture, below the part that blinks.</summary>
    public Entity? sprite { get; private set; }
    public Entity? currentTarget { get; private set; }
    public Routine? teleportRoutine { get; private set; }
    public Routine? fadeRoutine { get; private set; }

    // The first beam.
    public required Template laserPrefab { get; init; }
    public required Entity firePoint { get; init; }
    public float laserDuration { get; init; } = 2;
    public required LayerMask groundMask { get; init; }
    public required Template impactEffectPrefab { get; init; }
    /// <summary>
    /// Lets StartLaserAttack see that a beam still burns. LaserRoutine sets it back to null when
    /// the time is up, and the next IdelState call then lights a new one.
    /// </summary>
    public Entity? activeLaser { get; private set; }
    public Entity? activeImpact { get; private set; }

    // The second beam.
    public required Template laserPrefab2 { get; init; }
    public required Entity firePoint2 { get; init; }
    public float laserDuration2 { get; init; } = 2;
    public required LayerMask groundMask2 { get; init; }
    public required Template impactEffectPrefab2 { get; init; }

    // The first set of drops.
    public required Template bulletPrefab { get; init; }
    public float fireRate { get; init; } = 0.2f;
    public float bulletSpeed { get; init; } = 5;
    public float spreadAngle { get; init; } = 15;
    public bool canShoot { get; set; } = true;
    public Entity[] firePoints { get; init; } = [];

    // The second set of drops.
    public required Template bulletPrefab2 { get; init; }
    public float fireRate2 { get; init; } = 0.2f;
    public float bulletSpeed2 { get; init; } = 5;
    public float spreadAngle2 { get; init; } = 15;
    public bool canShoot2 { get; set; } = true;
    public Entity[] firePoints2 { get; init; } = [];

    public Entity? activeLaser2 { get; private set; }
    public Entity? activeImpact2 { get; private set; }

    // The storm's bolts.
    public required Template bulletPrefabStorm { get; init; }
    public float bulletSpeedStorm { get; init; } = 5;
    public required Entity firePointStorm { get; init; }
    public float shootInterval { get; init; } = 2;
    /// <summary>
    /// Where the bolts are aimed. It keeps its last value while no hero is found.
    /// </summary>
    public Vector2 lastPlayerPos { get; private set; }
    public bool canShootStorm { get; private set; } = true;
    /// <summary>
    /// Seconds gathered towards the next bolt. It grows only in AtackStorm while canShootStorm is
    /// true, and it is not reset on leaving the storm, so a part-filled wait carries over to the
    /// next one.
    /// </summary>
    public float shootTimer { get; private set; }

    public override void RandomStatePicker() => PickTrigger("AtackPulse", "AtackStorm");

    public void EnableShooting() => canShootStorm = true;

    public void DisableShooting() => canShootStorm = false;

    public void IdelState()
    {
        // The teleport and its fade must stop before the opacity is reset below, or a fade still
        // running would overwrite it on its next frame.
        StopTeleport();
        StopShooting();
        StopShooting2();
        ResetSpriteVisibility();
        StartLaserAttack();
        StartLaserAttack2();
        if (isCenterAction)
            CenterMove();
        else
            NormalMove();
    }

    public void AtackStorm()
    {
        // Ends the pulse's drops, but leaves the beams alone: any still lit burn on for the rest
        // of their time.
        StopShooting();
        StopShooting2();
        // One jump at a time: TeleportOnce sets the handle to null as its last act, so the next
        // call here picks a target afresh.
        if (teleportRoutine is null)
        {
            var toA = Vector2.Distance(Position, pointA.Position);
            var toB = Vector2.Distance(Position, pointB.Position);
            // Picks the farther point, so that the jump is a visible one. At 3 units from pointA
            // and 9 from pointB it goes to pointB; at equal distances it goes to pointA.
            currentTarget = toA < toB ? pointB : pointA;
            teleportRoutine = StartRoutine(TeleportOnce());
        }
        if (Scene.FindTagged(Tags.Player) is { } hero)
            lastPlayerPos = hero.Position;
        if (canShootStorm)
        {
            shootTimer += Clock.Delta;
            if (shootTimer >= shootInterval)
            {
                // With the default interval of 2, a bolt leaves about every two seconds, whatever
                // stage the fade has reached. The timer then restarts from 0, so any overshoot of
                // the last frame is dropped.
                Shoot();
                shootTimer = 0;
            }
        }
    }

    public void AttackPulseStorm()
    {
        // Calls after the first change nothing while both loops run, as each start method returns
        // early when its handle is set.
        StartShooting();
        StartShooting2();
    }

    public void NormalMove()
    {
        // Nothing changes until the point is reached; the branches below then choose the next leg.
        // The full round is right, centre with a dip, left, centre with a dip, and right again.
        if (!StepTowards(targetPoint.Position, speed))
            return;
        if (targetPoint == rightPoint)
            (targetPoint, direction) = (centerPoint, -1);
        else if (targetPoint == leftPoint)
            (targetPoint, direction) = (centerPoint, 1);
        else if (targetPoint == centerPoint)
            (isCenterAction, goingDown) = (true, true);
    }

    public void CenterMove()
    {
        // Goes down first, then back up to the height it started from, so that the sideways run
        // resumes on its old line.
        if (!StepTowards(goingDown ? centerDownPos : centerUpPos, downSpeed))
            return;
        if (goingDown)
            goingDown = false;
        else
            (targetPoint, isCenterAction) = (direction == 1 ? rightPoint : leftPoint, false);
    }

    public void StartLaserAttack()
    {
        // The pattern fails for null as well as for a removed beam, so either lets a new one be
        // lit.
        if (activeLaser is { IsRemoved: false })
            return;
        activeLaser = Leave(laserPrefab, firePoint.Position);
        // The height is measured once here and handed on, because Burn divides by it each frame to
        // work out the stretch.
        StartRoutine(LaserRoutine(activeLaser, SpriteHeight(activeLaser), second: false));
    }

    public void StartLaserAttack2()
    {
        if (activeLaser2 is { IsRemoved: false })
            return;
        activeLaser2 = Leave(laserPrefab2, firePoint2.Position);
        StartRoutine(LaserRoutine(activeLaser2, SpriteHeight(activeLaser2), second: true));
    }

    public void StartShooting()
    {
        if (shootingRoutine is not null)
            return;
        // StopShooting leaves this false, and the loop tests it before its first wave, so it must
        // be true before the routine starts.
        canShoot = true;
        shootingRoutine = StartRoutine(ShootingRoutine());
    }

    public void StartShooting2()
    {
        if (shootingRoutine2 is not null)
            return;
        canShoot2 = true;
        shootingRoutine2 = StartRoutine(ShootingRoutine2());
    }

    public void StopShooting()
    {
        if (shootingRoutine is null)
            return;
        canShoot = false;
        // Stops the routine outright rather than letting it notice the flag, which it would only
        // do after its current wait.
        shootingRoutine.Stop();
        shootingRoutine = null;
    }

    public void StopShooting2()
    {
        if (shootingRoutine2 is null)
            return;
        canShoot2 = false;
        shootingRoutine2.Stop();
        shootingRoutine2 = null;
    }

    public void ShootWave() => Wave(firePoints, bulletPrefab, spreadAngle, bulletSpeed, Sounds.StormDrop);

    public void ShootWave2() => Wave(firePoints2, bulletPrefab2, spreadAngle2, bulletSpeed2, sound: null);

    public void Shoot()
    {
        SoundManagers.PlaySound(Sounds.StormSlide);
        var bolt = Leave(bulletPrefabStorm, firePointStorm.Position);
        // Aims at the position last stored by AtackStorm, not at the hero's place at this moment;
        // the bolt's velocity is not steered here afterwards.
        bolt.Get<Body>().Velocity = Heading(lastPlayerPos - firePointStorm.Position) * bulletSpeedStorm;
    }

    public void StopTeleport()
    {
        // Stops the outer routine as well as the fade it waits on, since stopping the fade alone
        // would leave the jump to be dealt with. Null handles are skipped.
        teleportRoutine?.Stop();
        teleportRoutine = null;
        fadeRoutine?.Stop();
        fadeRoutine = null;
    }

    public void ResetSpriteVisibility()
    {
        // Only the alpha changes, so the tint's colour is kept. This undoes a fade that was cut
        // off partway.
        if (sprite is not null)
            sprite.Tint = sprite.Tint with { A = 1 };
    }

    public IEnumerator<Wait> Fade(float startAlpha, float endAlpha, float duration)
    {
        var elapsed = 0f;
        // The colour is taken once at the start, so a tint change made by other code during the
        // fade is overwritten by the next frame.
        var color = sprite?.Tint ?? Rgba.White;
        while (elapsed < duration)
        {
            elapsed += Clock.Delta;
            // Straight-line blend: from 1 to 0 over 0.5 seconds, at 0.25 seconds it gives 1 + (0 -
            // 1) * 0.5 = 0.5. The clamp stops the last frame from overshooting the end value.
            var alpha = startAlpha + (endAlpha - startAlpha) * Math.Clamp(elapsed / duration, 0, 1);
            sprite?.Tint = color with { A = alpha };
            yield return Wait.Frame;
        }
        // Sets the exact end value. It also covers a duration of 0 or less, for which the loop,
        // and with it the division, never runs.
        sprite?.Tint = color with { A = endAlpha };
        fadeRoutine = null;
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        targetPoint = rightPoint;
        // The dip's two heights are fixed here, so moving centerPoint later shifts the sideways
        // run but not the dip. With the centre at (0, 4) and a downDistance of 1, the boss dips to
        // (0, 3).
        centerUpPos = centerPoint.Position;
        centerDownPos = centerUpPos - new Vector2(0, downDistance);
        sprite = Entity.FindBelow(VeilName);
    }

    // Its shots and drops carry the cannon tag and go with its defeat; the beams and their sparks are its own.
    protected override void OnFightEnded()
    {
        StopTeleport();
        StopShooting();
        StopShooting2();
        (activeLaser, activeImpact, activeLaser2, activeImpact2) = (null, null, null, null);
    }

    private IEnumerator<Wait> TeleportOnce()
    {
        // With the defaults one jump takes about 3 seconds: 2 of waiting, 0.5 fading out and 0.5
        // fading in.
        yield return Wait.Seconds(waitTime);
        fadeRoutine = StartRoutine(Fade(1, 0, fadeDuration));
        yield return Wait.For(fadeRoutine);
        // The move falls between the two fades, while the picture's alpha is 0, so the boss is not
        // seen to slide or snap across.
        if (currentTarget is not null)
            Entity.Position = currentTarget.Position;
        fadeRoutine = StartRoutine(Fade(0, 1, fadeDuration));
        yield return Wait.For(fadeRoutine);
        currentTarget = currentTarget == pointA ? pointB : pointA;
        teleportRoutine = null;
    }

    /// <summary>Burns the first beam or the second for its time, then takes it and its impact away.</summary>
    private IEnumerator<Wait> LaserRoutine(Entity beam, float height, bool second)
    {
        // Settings are picked once for the beam's whole life. The fire point is held as an entity,
        // so its position is still read anew each frame and the beam follows the boss.
        var (remaining, top, mask, effect) = second
            ? (laserDuration2, firePoint2, groundMask2, impactEffectPrefab2)
            : (laserDuration, firePoint, groundMask, impactEffectPrefab);
        while (true)
        {
            // Time is up: the beam and its impact go together, and clearing both fields allows the
            // next beam.
            if (remaining <= 0)
            {
                beam.Remove();
                (second ? activeImpact2 : activeImpact)?.Remove();
                if (second)
                    (activeLaser2, activeImpact2) = (null, null);
                else
                    (activeLaser, activeImpact) = (null, null);
                yield break;
            }
            remaining -= Clock.Delta;
            // Something else may have removed the beam during the wait, and a removed beam must
            // not be stretched or moved.
            if (beam.IsRemoved)
                yield break;
            var impact = Burn(beam, height, top, mask, effect, second ? activeImpact2 : activeImpact);
            if (second)
                activeImpact2 = impact;
            else
                activeImpact = impact;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Hangs a beam from its fire point down to whatever the ray finds, and keeps its impact where it strikes. The
    /// impact stands on its own rather than below the beam, so that it keeps its size while the beam stretches.
    /// </summary>
    private Entity? Burn(
        Entity beam,
        float height,
        Entity top,
        LayerMask mask,
        Template effect,
        Entity? impact
    )
    {
        var from = top.Position;
        var hit = Physics.Cast(from, new Vector2(0, -1), RayLength, mask);
        // When the ray finds nothing, the beam is drawn at the full RayLength.
        var length = hit?.Distance ?? RayLength;
        // A picture 4 units high over ground 10 units away gets a Y scale of 2.5. A height of 0,
        // meaning no picture was found, falls back to 1 and avoids dividing by zero.
        beam.LocalScale = beam.LocalScale with { Y = height > 0 ? length / height : 1 };
        // Sets the beam's position halfway down its length: for a length of 10 that is 5 below the
        // fire point, so a picture centred on its position reaches from the fire point to the
        // ground.
        beam.Position = from - new Vector2(0, length / 2);
        if (hit is { } ground)
        {
            // One impact is reused from frame to frame, and a new one is made only when there is
            // none or the old one has been removed.
            if (impact is null || impact.IsRemoved)
                return Leave(effect, ground.Point);
            impact.Position = ground.Point;
            return impact;
        }
        impact?.Remove();
        return null;
    }

    private IEnumerator<Wait> ShootingRoutine()
    {
        while (canShoot)
        {
            ShootWave();
            yield return Wait.Seconds(fireRate);
        }
    }

    private IEnumerator<Wait> ShootingRoutine2()
    {
        while (canShoot2)
        {
            ShootWave2();
            yield return Wait.Seconds(fireRate2);
        }
    }

    private void Wave(Entity[] points, Template template, float spread, float dropSpeed, string? sound)
    {
        foreach (var point in points)
        {
            var drop = Leave(template, point.Position);
            if (sound is not null)
                SoundManagers.PlaySound(sound);
            // A drop without a Body gets no velocity here, but is still removed after DropLife.
            if (drop.Find<Body>() is { } body)
            {
                var tilt = float.DegreesToRadians(Random.Between(-spread, spread));
                // A tilt of 0 gives (0, -1), straight down; 15 degrees gives about (0.26, -0.97),
                // which is down and slightly right.
                body.Velocity = Heading(new Vector2(MathF.Sin(tilt), -MathF.Cos(tilt))) * dropSpeed;
            }
            After(
                DropLife,
                () =>
                {
                    // The drop may already have gone by the time its life runs out, so this is
                    // checked first.
                    if (!drop.IsRemoved)
                        drop.Remove();
                }
            );
        }
    }

    /// <summary>Moves it along the straight line to a point, and tells whether it has arrived there.</summary>
    private bool StepTowards(Vector2 point, float pace)
    {
        var offset = point - Position;
        var step = pace * Clock.Delta;
        // Landing on the point when it lies within one step prevents overshooting. It also keeps a
        // zero offset away from Normalize, which would yield NaN. At pace 2 and a frame of 0.02
        // seconds the step is 0.04, so an offset of 0.03 lands exactly.
        Position = offset.Length() <= step ? point : Position + Vector2.Normalize(offset) * step;
        return Vector2.Distance(Position, point) < Arrival;
    }

    /// <summary>
    /// Returns 0 when the beam has no Figure or the figure has no picture; Burn takes that as "do
    /// not stretch".
    /// </summary>
    private static float SpriteHeight(Entity beam) =>
        beam.Find<Figure>()?.Sprite is { } picture ? picture.Bounds.Size.Y : 0;
}
