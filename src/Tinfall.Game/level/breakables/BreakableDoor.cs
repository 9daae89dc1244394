namespace Tinfall.Game;

/// <summary>A door or barrier that the right gun shoots away. It stands again at every visit.</summary>
public sealed class BreakableDoor(BreakableDoor.Kind kind) : EnemyHealth(kind)
{
    public sealed record Kind : Contract
    {
        public bool Shakes { get; init; }

        /// <summary>Whether its entity is switched off when it breaks, and not removed.</summary>
        public bool Lingers { get; init; }
    }

    private static readonly Kind Door = new() { HitSound = Sounds.RobotHit, DeathSound = Sounds.FlameEnd };

    /// <summary>No shot damages these: placed without health, they fall to the first blue one.</summary>
    private static readonly Kind Blue = new()
    {
        KillTags = Only(Tags.BlueShot),
        DeathSound = null,
        TurnsEffect = true,
        Lingers = true,
    };

    public static readonly Family<Kind> Members = new()
    {
        ["DoorHealth"] = Door,
        ["DoorHealthFire"] = Door with { KillTags = Only(Tags.FireShot) },
        ["redboxhp"] = new()
        {
            KillTags = Only(Tags.RedShot),
            Shakes = true,
            Lingers = true,
        },
        ["doorhealth2"] = Blue,
        ["doorhealth3"] = Blue,
    };

    public float globalShakeForce { get; init; } = 0.5f;

    public void CameraShake(ShakeSource source) => source.Shake(globalShakeForce);

    protected override void Die()
    {
        Burst();
        if (kind.Shakes)
            CameraShake(Entity.Get<ShakeSource>());
        if (kind.Lingers)
            Vanish();
        else
            Entity.Remove();
    }
}
