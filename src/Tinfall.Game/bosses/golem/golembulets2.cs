namespace Tinfall.Game;

/// <summary>
/// The golem's boulder: it falls where it is heaved, rolls off towards the hero as it first lands, and crumbles
/// when it meets the hero or when its time is up. What it costs the hero comes from its template.
/// </summary>
public sealed class golembulets2 : Component
{
    private Body rb = null!;

    public float rollForce { get; init; } = 7;

    /// <summary>How hard it is set spinning as it sets off, in degrees a second for each unit.</summary>
    public float torqueForce { get; init; } = 5;

    public bool isRolling { get; private set; }

    /// <summary>Seconds before it crumbles by itself.</summary>
    public float lifeTime { get; init; } = 5;

    public Template? destroyEffect { get; init; }

    private Entity? player;

    /// <summary>Crumbles it, with a crash if it has an effect to leave.</summary>
    public void DestroyBall()
    {
        if (destroyEffect is not null)
        {
            SoundManagers.PlaySound(Sounds.Cannon);
            Scene.Spawn(destroyEffect, Position);
        }
        Entity.Remove();
    }

    protected override void OnSetUp()
    {
        rb = Entity.Get<Body>();
        player = Scene.FindTagged(Tags.Player);
        After(lifeTime, DestroyBall);
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (isRolling || !other.HasTag(Tags.Ground))
            return;
        isRolling = true;
        var side = player is null || player.Position.X - Position.X >= 0 ? 1 : -1;
        rb.Kick(new Vector2(side * rollForce, 0));
        rb.Spin -= side * torqueForce * float.RadiansToDegrees(1);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        if (destroyEffect is not null)
            Scene.Spawn(destroyEffect, Position);
        Entity.Remove();
    }
}
