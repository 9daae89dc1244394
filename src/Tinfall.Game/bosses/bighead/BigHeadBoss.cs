namespace Tinfall.Game;

/// <summary>
/// The big head: it drifts on a slant with a companion beside it; it sweeps to and fro along one height blowing
/// bubbles; or it fades out, shows up at two fixed points in turn and fires straight shots at the hero from each. Its
/// picture faces left.
/// </summary>
public sealed class BigHeadBoss : ProbingBoss
{
    private const float FadeSeconds = 0.3f;
    private const int ShotsAtPoint = 5;
    private const float ShotPause = 0.4f;

    private Routine? volley;
    private Routine? teleport;
    private Routine? fade;

    public float flySpeed { get; init; } = 5;
    public required float idelMovementSpeed { get; init; }
    public required Vector2 idelMovementDirection { get; set; }

    public Body enemyRB { get; private set; } = null!;

    /// <summary>The bubble.</summary>
    public required Template bulletPrefab { get; init; }

    /// <summary>The flash at the muzzle, with every bubble and every straight shot.</summary>
    public required Template bulletfx { get; init; }
    public required Entity firePoint { get; init; }
    public float shootInterval { get; init; } = 0.5f;
    public int maxBullets { get; init; } = 10;

    /// <summary>The height of the world that the bubble flight keeps.</summary>
    public float flyZoneY { get; init; } = 4;

    /// <summary>Where in the world the bubble flight turns right.</summary>
    public float flyLeftX { get; init; } = -7;

    /// <summary>Where in the world the bubble flight turns left.</summary>
    public float flyRightX { get; init; } = 7;
    public bool isFlyShooting { get; private set; }
    public bool flyDirectionRight { get; private set; } = true;

    public required Entity teleportPosition1 { get; init; }
    public required Entity teleportPosition2 { get; init; }
    public Collider enemyCollider { get; private set; } = null!;

    /// <summary>The straight shot, a <see cref="AimedShot"/>.</summary>
    public required Template specialBulletPrefab { get; init; }
    public required Entity firePointStorm { get; init; }
    public bool isShootingSpecial { get; private set; }
    public float arrowDealy { get; init; }

    /// <summary>The game time after which the next straight shot may leave.</summary>
    public double time { get; private set; }
    public float stayDurationAtPoint { get; init; } = 2;

    /// <summary>The companion that it keeps beside it while it idles.</summary>
    public required Template objectToSpawn { get; init; }
    public required Entity spawnPoint { get; init; }
    public Entity? currentSpawn { get; private set; }

    /// <summary>How opaque its picture is: the teleports fade it.</summary>
    public float Opacity => Entity.Tint.A;

    public override void RandomStatePicker() => PickTrigger("AttackBlast", "AtackBurble");

    /// <summary>Its jaw before it blows bubbles; for an event of its animation.</summary>
    public void Gape() => SoundManagers.PlaySound(Sounds.BigHeadGape);

    /// <summary>Its brain before it vanishes to fire; for an event of its animation.</summary>
    public void Think() => SoundManagers.PlaySound(Sounds.BigHeadThink);

    public void IdelState()
    {
        StopShooting();
        StopAttackPointShoot();
        SpawnObject();
        if (MeetsAhead())
            ChangeDirection();
        if (isTouchingWall)
            Flip();
        enemyRB.Velocity = idelMovementDirection * idelMovementSpeed;
    }

    public void AttackBurbleShoot()
    {
        if (!isFlyShooting)
            StartShooting();
        var fall = enemyRB.Velocity.Y;
        float speed;
        if (flyDirectionRight)
        {
            speed = flySpeed;
            if (Position.X >= flyRightX)
            {
                flyDirectionRight = false;
                if (!facingLeft)
                    Flip();
            }
        }
        else
        {
            speed = -flySpeed;
            if (Position.X <= flyLeftX)
            {
                flyDirectionRight = true;
                if (facingLeft)
                    Flip();
            }
        }
        Position = Position with { Y = flyZoneY };
        enemyRB.Velocity = new Vector2(speed, fall);
    }

    public void AttackPointShoot()
    {
        if (!isShootingSpecial)
            teleport = StartRoutine(AttackPointShootRoutine());
    }

    public void StopShooting()
    {
        if (volley is null)
            return;
        volley.Stop();
        volley = null;
        isFlyShooting = false;
    }

    /// <summary>
    /// Ends a teleport attack where it stands, tangible and free to move again. A fade that was under way would leave
    /// a boss that hurts but cannot be seen, so it is brought back into sight.
    /// </summary>
    public void StopAttackPointShoot()
    {
        if (teleport is null)
            return;
        teleport.Stop();
        teleport = null;
        isShootingSpecial = false;
        Tangible(true);
        if (fade is { IsRunning: true } || Opacity < 1)
        {
            fade?.Stop();
            fade = StartRoutine(FadeSprite(Opacity, 1, FadeSeconds));
        }
    }

    public void SpawnObject()
    {
        if (currentSpawn is null || currentSpawn.IsRemoved)
            currentSpawn = Leave(objectToSpawn, spawnPoint.Position, spawnPoint.Orientation);
    }

    public void ChangeDirection()
    {
        goingUp = !goingUp;
        idelMovementDirection *= new Vector2(1, -1);
    }

    public void Flip()
    {
        facingLeft = !facingLeft;
        idelMovementDirection *= new Vector2(-1, 1);
        Entity.Mirrored = !facingLeft;
    }

    public void FlipTowardsPlayer()
    {
        if (HasHeroBehind())
            Flip();
    }

    public void StartShooting() => volley ??= StartRoutine(Volley());

    /// <summary>One straight shot at the hero, if its pause has run out.</summary>
    public void ShootSpecialBullets()
    {
        if (time >= Clock.Time)
            return;
        if (HeroByName is { } hero)
        {
            var shot = Leave(specialBulletPrefab, firePointStorm.Position);
            Scene.Spawn(bulletfx, shot.Position);
            shot.Get<AimedShot>().SetDirection(hero.Position - shot.Position);
        }
        time = Clock.Time + arrowDealy;
    }

    /// <summary>Changes the picture's opacity over a time.</summary>
    public IEnumerator<Wait> FadeSprite(float fromAlpha, float toAlpha, float duration)
    {
        var elapsed = 0f;
        var color = Entity.Tint;
        Entity.Tint = color with { A = fromAlpha };
        while (duration > elapsed)
        {
            elapsed += Clock.Delta;
            Entity.Tint = color with
            {
                A = fromAlpha + (toAlpha - fromAlpha) * Math.Clamp(elapsed / duration, 0, 1),
            };
            yield return Wait.Frame;
        }
        Entity.Tint = color with { A = toAlpha };
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        enemyRB = Entity.Get<Body>();
        enemyCollider = Entity.Get<CircleCollider>();
    }

    protected override void OnFightEnded()
    {
        StopShooting();
        teleport?.Stop();
        fade?.Stop();
    }

    private IEnumerator<Wait> Volley()
    {
        var fired = 0;
        isFlyShooting = true;
        while (fired < maxBullets)
        {
            SoundManagers.PlaySound(Sounds.Bubble);
            Leave(bulletPrefab, firePoint.Position);
            Scene.Spawn(bulletfx, firePoint.Position);
            fired++;
            yield return Wait.Seconds(shootInterval);
        }
        volley = null;
        isFlyShooting = false;
    }

    private IEnumerator<Wait> AttackPointShootRoutine()
    {
        isShootingSpecial = true;
        enemyRB.Velocity = Vector2.Zero;
        Tangible(false);
        foreach (var point in (Entity[])[teleportPosition1, teleportPosition2])
        {
            yield return Fade(1, 0);
            SoundManagers.PlaySound(Sounds.Teleport);
            Position = point.Position;
            FlipTowardsPlayer();
            yield return Fade(0, 1);
            SoundManagers.PlaySound(Sounds.Teleport);
            Tangible(true);
            for (var i = 0; i < ShotsAtPoint; i++)
            {
                ShootSpecialBullets();
                SoundManagers.PlaySound(Sounds.BigHeadShot);
                yield return Wait.Seconds(ShotPause);
            }
            yield return Wait.Seconds(stayDurationAtPoint);
            Tangible(false);
        }
        Tangible(true);
        isShootingSpecial = false;
        teleport = null;
    }

    private Wait Fade(float from, float to)
    {
        fade = StartRoutine(FadeSprite(from, to, FadeSeconds));
        return Wait.For(fade);
    }

    // Away, it can neither be moved nor be hit.
    private void Tangible(bool tangible)
    {
        enemyRB.Kinematic = !tangible;
        if (!tangible)
            enemyRB.Velocity = Vector2.Zero;
        enemyCollider.Enabled = tangible;
    }
}
