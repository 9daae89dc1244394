namespace Tinfall.Game;

/// <summary>Throws up a rain of balls at intervals, whether or not the hero is near.</summary>
public sealed class redballshoot : RoutineShooter
{
    public required Template bulletPrefab { get; init; }
    public int bulletCount { get; init; } = 20;

    /// <summary>How far to either side the balls start.</summary>
    public float spreadRange { get; init; } = 5;
    public float bulletSpeed { get; init; } = 5;
    public float gravityScale { get; init; } = 2;

    /// <summary>Seconds between rains.</summary>
    public float fireRate { get; init; } = 2;
    public float startDelay { get; init; } = 3;

    protected override float FirstDelay => startDelay;

    protected override void OnSwitchedOn() => Arm();

    protected override IEnumerator<Wait> Attacks()
    {
        yield return AttackIn(startDelay);
        while (true)
        {
            for (var ball = 0; ball < bulletCount; ball++)
                Throw();
            yield return AttackIn(fireRate);
        }
    }

    private void Throw()
    {
        var start = Position + new Vector2(Random.Between(-spreadRange, spreadRange), 0);
        if (Scene.Spawn(bulletPrefab, start).Find<Body>() is not { } body)
            return;
        body.Velocity = new Vector2(Random.Between(-1, 1), 1) * bulletSpeed;
        body.GravityScale = gravityScale;
    }
}
