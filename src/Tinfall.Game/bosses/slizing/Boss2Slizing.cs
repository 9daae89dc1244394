namespace Tinfall.Game;

/// <summary>
/// The slizing boss: it fires a beam along the floor while two crystal pyramids rise to stand on, runs from end to
/// end of its arena dropping dynamite, or stands in a ring of light and hurls rings at the hero. Its picture faces
/// right; its run's two ends are points of the room.
/// </summary>
public sealed class Boss2Slizing : BossController
{
    private const float SpawnPause = 10;

    private Body rb = null!;
    private Routine? run;
    private double laserSince;
    private double lastLaserFrame = double.NegativeInfinity;

    public required Entity Laser { get; init; }
    public required Entity LaserStart { get; init; }

    /// <summary>The game time after which the next dynamite or ring may leave: one timer for both.</summary>
    public double time { get; private set; }

    public required Template buletsBig { get; init; }
    public required Entity firePoint { get; init; }
    public float arrowDealy { get; init; }

    public required Entity startPoint { get; init; }
    public required Entity endPoint { get; init; }
    public float speed { get; init; } = 10;
    public float waitTime { get; init; }
    public float laserDelay { get; init; } = 2;
    public bool movingToEnd { get; private set; } = true;
    public bool isMoving { get; private set; } = true;

    public required Template dynamitePrefab { get; init; }
    public required Entity throwPoint { get; init; }
    public float dynamitDealy { get; init; }

    public Template? object1 { get; init; }
    public Template? object2 { get; init; }
    public Vector2 position1 { get; init; }
    public Vector2 position2 { get; init; }
    public bool hasSpawned { get; private set; }

    public required Entity wawe { get; init; }

    public override void RandomStatePicker() => PickTrigger("LaserPiramide", "DynamiteRun", "ShootRings");

    /// <summary>
    /// One tick of the beam. Its warning shows from the attack's first tick, and the beam replaces it after
    /// <see cref="laserDelay"/>: timed from the attack's start, so that no beam outlasts the attack.
    /// </summary>
    public void PiramiderLaser()
    {
        if (Clock.Time - lastLaserFrame > 2 * Clock.TickSeconds)
        {
            laserSince = Clock.Time;
            if (hasSpawned)
                Log.Message("Объекты уже были заспавнены, повторный спавн не выполняется.");
        }
        lastLaserFrame = Clock.Time;
        if (!hasSpawned)
        {
            Spawn();
            hasSpawned = true;
            After(SpawnPause, ResetSpawnFlag);
        }
        var firing = Clock.Time - laserSince >= laserDelay;
        (LaserStart.Active, Laser.Active) = (!firing, firing);
        StopMovement();
        ToPlayers();
        wawe.Active = false;
    }

    public void DynamiteRun()
    {
        if (time < Clock.Time)
        {
            Leave(dynamitePrefab, throwPoint.Position, throwPoint.Orientation);
            time = Clock.Time + dynamitDealy;
            SoundManagers.PlaySound(Sounds.Dynamite);
        }
        isMoving = true;
        if (run is not { IsRunning: true })
            run = StartRoutine(MoveBoss());
        (Laser.Active, LaserStart.Active, wawe.Active) = (false, false, false);
    }

    public void ShootRings()
    {
        wawe.Active = true;
        if (time < Clock.Time)
        {
            if (HeroByName is { } hero)
            {
                SoundManagers.PlaySound(Sounds.Ring);
                var ring = Leave(buletsBig, firePoint.Position);
                ring.Get<RingShot>().SetDirection(hero.Position - ring.Position);
            }
            time = Clock.Time + arrowDealy;
        }
        StopMovement();
        (Laser.Active, LaserStart.Active) = (false, false);
    }

    /// <summary>Stands still with every attack put away; for an event of its animation.</summary>
    public void IdelState()
    {
        StopMovement();
        (wawe.Active, Laser.Active, LaserStart.Active) = (false, false, false);
    }

    public void StopMovement()
    {
        isMoving = false;
        rb.Velocity = Vector2.Zero;
    }

    public void ResumeMovement() => isMoving = true;

    public void Spawn()
    {
        Place(object1, position1, "Object1");
        Place(object2, position2, "Object2");
    }

    public void ResetSpawnFlag()
    {
        hasSpawned = false;
        Log.Message("Флаг hasSpawned сброшен. Готов к следующему спавну.");
    }

    /// <summary>Hisses through its crystals; for an event of its animation.</summary>
    public void Hiss() => SoundManagers.PlaySound(Sounds.SlizingHiss);

    /// <summary>Turns it to face the hero.</summary>
    public void ToPlayers()
    {
        if (player is not null)
            Entity.Mirrored = player.Position.X < Position.X;
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        rb = Entity.Get<Body>();
    }

    private void Place(Template? template, Vector2 at, string label)
    {
        if (template is null)
        {
            Log.Warning($"{label} не назначен! Спавн пропущен.");
            return;
        }
        Leave(template, at);
        Log.Message($"{label} успешно заспавнен");
    }

    private IEnumerator<Wait> MoveBoss()
    {
        while (true)
        {
            while (!isMoving)
            {
                rb.Velocity = Vector2.Zero;
                yield return Wait.Frame;
            }
            // It runs along the floor: only the ends' places across count, so that an end set a little high or
            // low is still reached, and the run is kept up against whatever shoves it.
            var target = (movingToEnd ? endPoint : startPoint).Position.X;
            var heading = Math.Abs(target - Position.X) > 0.00001f ? Math.Sign(target - Position.X) : 0;
            if (heading != 0)
                Entity.Mirrored = heading < 0;
            var dropped = false;
            while (Math.Abs(target - Position.X) > 0.1f)
            {
                if (!isMoving)
                {
                    dropped = true;
                    break;
                }
                rb.Velocity = new Vector2(heading * speed, rb.Velocity.Y);
                yield return Wait.Frame;
            }
            if (dropped)
                continue;
            rb.Velocity = Vector2.Zero;
            movingToEnd = !movingToEnd;
            Entity.Mirrored = movingToEnd;
            yield return Wait.Seconds(waitTime);
        }
    }
}
