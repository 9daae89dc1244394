namespace Tinfall.Game;

/// <summary>
/// What everything that can be shot has in common. Damage only lowers the health and flashes it; the end comes
/// with a contact, once the health is gone and the other thing bears a kill tag.
/// </summary>
public abstract partial class EnemyHealth(EnemyHealth.Contract contract) : Component
{
    /// <summary>The columns that every table of members has.</summary>
    public abstract record Contract
    {
        public string HitSound { get; init; } = Sounds.EnemyHit;
        public IReadOnlySet<string> KillTags { get; init; } = Tags.PlayerShotTags;
        public string? DeathSound { get; init; } = Sounds.EnemyDeath;

        /// <summary>Whether its death effect is turned as it is, and not upright.</summary>
        public bool TurnsEffect { get; init; }
        public DropOdds Drops { get; init; }
    }

    private const float FlashSeconds = 0.1f;

    private bool hasVanished;

    /// <summary>The health that it starts with.</summary>
    public float enemyHit { get; init; }
    public float enemyHealth { get; set; }

    /// <summary>The effect of its death.</summary>
    public Template? impactEfect { get; init; }

    /// <summary>It ends once, however many shots touch it and whoever switches it on again.</summary>
    public bool IsDead { get; private set; }

    public virtual void giveDamage(float damageToGive)
    {
        enemyHealth -= damageToGive;
        Entity.Flash = true;
        After(FlashSeconds, ResetMaterial);
        SoundManagers.PlaySound(contract.HitSound);
    }

    protected override void OnSetUp() => enemyHealth = enemyHit;

    // Whatever switches enemies on by the view must not bring back an unseen one that still hurts.
    protected override void OnSwitchedOn()
    {
        if (hasVanished)
            Entity.Active = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsDead && enemyHealth <= 0 && IsKilledBy(other.Entity))
        {
            IsDead = true;
            Die();
        }
    }

    /// <summary>A row's kill tags.</summary>
    protected static IReadOnlySet<string> Only(params string[] tags) => tags.ToHashSet();

    /// <summary>Whether touching this ends it, now that its health is gone.</summary>
    protected virtual bool IsKilledBy(Entity other) => other.HasAnyTag(contract.KillTags);

    protected abstract void Die();

    /// <summary>What a death looks and sounds like: its picture gives way to the effect and the drops.</summary>
    protected void Burst()
    {
        if (contract.DeathSound is { } sound)
            SoundManagers.PlaySound(sound);
        if (impactEfect is not null)
            Scene.Spawn(impactEfect, Position, contract.TurnsEffect ? Entity.Orientation : default);
        Entity.Hidden = true;
        RollDrops(contract.Drops);
    }

    /// <summary>Switches its entity off for good.</summary>
    protected void Vanish() => (hasVanished, Entity.Active) = (true, false);

    private void ResetMaterial() => Entity.Flash = false;
}
