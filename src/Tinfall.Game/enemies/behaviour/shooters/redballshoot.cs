namespace Tinfall.Game;

/// <summary>Throws up a rain of balls at intervals, whether or not the hero is near.</summary>
public sealed class redballshoot : Component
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

    protected override void OnSetUp() => StartRoutine(Rains());

    private IEnumerator<Wait> Rains()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            for (var ball = 0; ball < bulletCount; ball++)
                Throw();
            yield return Wait.Seconds(fireRate);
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
