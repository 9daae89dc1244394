namespace Tinfall.Game;

/// <summary>
/// The alien's spinning ball. Sent out, it flies to the arena's centre, spirals outwards while it rains bullets,
/// and flies home again. The centre is a place in the world.
/// </summary>
public sealed class ballspin : Component
{
    private const float Near = 0.1f;

    private Routine? rain;

    public required float centerX { get; init; }
    public required float centerY { get; init; }
    public float moveSpeed { get; init; } = 5;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed { get; init; } = 2;
    public float radiusIncreaseSpeed { get; init; } = 0.5f;
    public float maxRadius { get; init; } = 10;

    /// <summary>Seconds of spiralling before it flies home.</summary>
    public float returnDelay { get; init; } = 5;

    public bool isActive { get; private set; }
    public bool movingToCenter { get; private set; }
    public bool returning { get; private set; }
    public float angle { get; private set; }
    public float radius { get; private set; }
    public Vector2 centerPosition { get; private set; }
    public Vector2 startPosition { get; private set; }
    public float timer { get; private set; }

    /// <summary>The rain bullet.</summary>
    public required Template bulletPrefab { get; init; }
    public int bulletCount { get; init; } = 20;

    /// <summary>The largest sideways offset of a bullet's start.</summary>
    public float spreadRange { get; init; } = 5;
    public float bulletSpeed { get; init; } = 5;
    public float gravityScale { get; init; } = 2;

    /// <summary>Seconds between bursts of rain.</summary>
    public float fireRate { get; init; } = 2;

    /// <summary>Seconds from the start of a flight to its first burst.</summary>
    public float startDelay { get; init; } = 3;

    /// <summary>Starts one flight out and back, unless one is under way.</summary>
    public void StartMovement()
    {
        if (isActive)
            return;
        returning = false;
        (isActive, movingToCenter) = (true, true);
        timer = 0;
        startPosition = Position;
        rain = StartRoutine(RainStarter());
    }

    /// <summary>Stops the rain.</summary>
    public void StopShooting()
    {
        rain?.Stop();
        rain = null;
    }

    protected override void OnSetUp()
    {
        centerPosition = new Vector2(centerX, centerY);
        startPosition = Position;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (movingToCenter)
        {
            centerPosition = new Vector2(centerX, centerY);
            MoveTowards(centerPosition);
            if (Vector2.Distance(Position, centerPosition) < Near)
            {
                movingToCenter = false;
                radius = Near;
                var away = Position - centerPosition;
                angle = MathF.Atan2(away.Y, away.X);
            }
        }
        else if (returning)
        {
            MoveTowards(startPosition);
            if (Vector2.Distance(Position, startPosition) < Near)
                isActive = false;
        }
        else
            Spiral();
    }

    private void Spiral()
    {
        angle += rotationSpeed * Clock.Delta;
        if (radius < maxRadius)
            radius += radiusIncreaseSpeed * Clock.Delta;
        Position = centerPosition + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        timer += Clock.Delta;
        if (timer >= returnDelay)
        {
            returning = true;
            StopShooting();
        }
    }

    private void MoveTowards(Vector2 target)
    {
        var step = moveSpeed * Clock.Delta;
        var to = target - Position;
        Position = to.Length() <= step ? target : Position + Vector2.Normalize(to) * step;
    }

    private IEnumerator<Wait> RainStarter()
    {
        yield return Wait.Seconds(startDelay);
        rain = StartRoutine(Rain());
    }

    private IEnumerator<Wait> Rain()
    {
        while (true)
        {
            for (var i = 0; i < bulletCount; i++)
            {
                SoundManagers.PlaySound(Sounds.AlienSpin);
                BallRain.Throw(Entity, Random, bulletPrefab, spreadRange, bulletSpeed, gravityScale);
            }
            yield return Wait.Seconds(fireRate);
        }
    }
}
