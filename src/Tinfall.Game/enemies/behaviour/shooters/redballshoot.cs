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
                BallRain.Throw(Entity, Random, bulletPrefab, spreadRange, bulletSpeed, gravityScale);
            yield return AttackIn(fireRate);
        }
    }
}
