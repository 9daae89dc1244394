namespace Tinfall.Game;

/// <summary>
/// What everything that can be shot has in common. Damage only lowers the health and flashes it; the end comes
/// with a contact, once the health is gone and the other thing bears a kill tag.
/// </summary>
public abstract class EnemyHealth(EnemyHealth.Contract contract) : Component
{
    /// <summary>The columns that every table of members has.</summary>
    public abstract record Contract
    {
        public string HitSound { get; init; } = Sounds.EnemyHit;
        public IReadOnlySet<string> KillTags { get; init; } = Tags.PlayerShotTags;
    }

    private const float FlashSeconds = 0.1f;

    /// <summary>The health that it starts with.</summary>
    public float enemyHit { get; init; }
    public float enemyHealth { get; set; }

    /// <summary>It ends once, however many shots touch it and whoever switches it on again.</summary>
    public bool IsDead { get; private set; }

    public virtual void giveDamage(float damageToGive)
    {
        enemyHealth -= damageToGive;
        Entity.Flash = true;
        SoundManagers.PlaySound(contract.HitSound);
    }

    protected override void OnSetUp() => enemyHealth = enemyHit;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsDead)
            return;
        if (enemyHealth <= 0 && other.Entity.HasAnyTag(contract.KillTags))
        {
            IsDead = true;
            Die();
        }
        else if (Entity.Flash)
        {
            After(FlashSeconds, ResetMaterial);
        }
    }

    protected abstract void Die();

    private void ResetMaterial() => Entity.Flash = false;
}
