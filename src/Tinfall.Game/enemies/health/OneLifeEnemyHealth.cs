namespace Tinfall.Game;

/// <summary>The health of an enemy that stays dead until its room is entered again.</summary>
public sealed partial class OneLifeEnemyHealth(OneLifeEnemyHealth.Kind kind) : EnemyHealth(kind)
{
    public sealed record Kind : Contract
    {
        public Slowing? Slows { get; init; }

        /// <summary>Whether a hit sends the <see cref="HomeChaser"/> on its entity after the hero again.</summary>
        public bool Rouses { get; init; }
        public bool Shakes { get; init; } = true;

        /// <summary>Whether its entity is switched off at death, and not removed.</summary>
        public bool Lingers { get; init; }

        /// <summary>Whether content gives <c>enemyHealth</c> itself, and <c>enemyHit</c> is not read.</summary>
        public bool StartsAsPlaced { get; init; }
    }

    /// <summary>A hit slows the scene's first <see cref="IMover"/> of this member name, which then goes on at a fixed speed.</summary>
    public sealed record Slowing(string Mover, float SpeedAfter);

    private const float SlowSpeed = 1;
    private const float SlowSeconds = 0.2f;

    private Component? hitSpeed;

    public float globalShakeForce { get; init; } = 0.5f;

    /// <summary>A turret's live part, switched off at death.</summary>
    public Entity? plazma { get; init; }

    /// <summary>A turret's wreck, switched on at death. It must not lie below this entity, which goes.</summary>
    public Entity? plazmadead { get; init; }

    /// <summary>The crow's drop, which always falls.</summary>
    public Template? axi { get; init; }

    public override void giveDamage(float damageToGive)
    {
        HitEnemy();
        base.giveDamage(damageToGive);
        if (kind.Rouses)
            Entity.Find<HomeChaser>()?.TakeDamage((int)damageToGive);
    }

    public void CameraShake(ShakeSource? source) => source?.Shake(globalShakeForce);

    protected override void OnSetUp()
    {
        if (!kind.StartsAsPlaced)
            base.OnSetUp();
        if (kind.Slows is { } slows)
            hitSpeed = Scene.Find<Component>(slows.Mover);
    }

    protected override void Die()
    {
        plazmadead?.Active = true;
        plazma?.Active = false;
        if (kind.Shakes)
            CameraShake(Entity.Find<ShakeSource>());
        Burst();
        Roll(axi, DropOdds.Always);
        if (kind.Lingers)
            Vanish();
        else
            Entity.Remove();
    }

    private void HitEnemy()
    {
        if (hitSpeed is not IMover mover || kind.Slows is not { } slows)
            return;
        mover.SetSpeed(SlowSpeed);
        // The mover does the waiting: it may be another enemy's, and must recover even if this one dies.
        hitSpeed.After(SlowSeconds, () => mover.SetSpeed(slows.SpeedAfter));
    }
}
