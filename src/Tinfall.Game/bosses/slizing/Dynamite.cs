namespace Tinfall.Game;

/// <summary>
/// The slizing's dynamite: its fuse burns for a while, then it bursts, shakes the view and shoves every body about
/// it outwards. The stick harms nothing; its blast does what its template says.
/// </summary>
public sealed class Dynamite : Component
{
    public float explosionDelay { get; init; } = 2;
    public Template? explosionEffect { get; init; }

    /// <summary>Where the blast is put, and how it is turned.</summary>
    public Entity? throwPoint { get; init; }
    public float explosionRadius { get; init; } = 2;
    public float explosionForce { get; init; } = 500;
    public float effectLifetime { get; init; } = 3;
    public float globalShakeForce { get; init; } = 0.5f;

    private ShakeSource? impulseSource;

    public void CameraShake(ShakeSource? source) => source?.Shake(globalShakeForce);

    protected override void OnSetUp()
    {
        impulseSource = Entity.Find<ShakeSource>();
        StartRoutine(Explode());
    }

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(explosionDelay);
        if (explosionEffect is not null && throwPoint is not null)
        {
            var blast = Scene.Spawn(explosionEffect, throwPoint.Position, throwPoint.Orientation);
            SoundManagers.PlaySound(Sounds.Explosion);
            CameraShake(impulseSource);
            blast.Components.First().After(effectLifetime, blast.Remove);
        }
        foreach (var collider in Physics.AllInCircle(Position, explosionRadius, LayerMask.All))
        {
            if (collider.Entity.Find<Body>() is not { } body)
                continue;
            var away = body.Entity.Position - Position;
            away = away.Length() > 0.00001f ? Vector2.Normalize(away) : Vector2.Zero;
            body.Push(away * explosionForce);
        }
        Entity.Remove();
    }
}
