namespace Tinfall.Game;

/// <summary>
/// Hurts the hero, or breaks its shield, at every step in which the two touch. Only the hero's seconds of safety
/// make that once, so its entity needs one of the <see cref="Tags.EnemyContactTags"/> and a
/// <see cref="Layers.Harmful"/> layer.
/// </summary>
public sealed class EnemyHurt : Component
{
    private Controler? player;

    /// <summary>Hearts.</summary>
    public int damageToGive { get; init; }

    public void HandlePlayerCollision(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        if (player is { shielded: true })
        {
            HandleMiscCollision();
            return;
        }
        Health.HurtPlayer(damageToGive);
        Store.Delete(SavedKeys.Shield);
        SoundManagers.PlaySound(Sounds.HeroHurt);
        if (other.Entity.Find<Controler>() is { } hero)
            hero.KnockBackFrom(Entity.Find<StudCollider>()?.RootNearest(hero.Position) ?? Position);
        else
            Log.Error("Controler component not found on the Player object.");
    }

    /// <summary>Breaks the shield.</summary>
    public void HandleMiscCollision()
    {
        SoundManagers.PlaySound(Sounds.ShotStopped);
        player?.NoShield();
        Store.Delete(SavedKeys.Shield);
    }

    protected override void OnSetUp() => player = Scene.Find<Controler>();

    protected override void OnTriggerBegin(Collider other) => Touch(other);

    protected override void OnTriggerStay(Collider other) => Touch(other);

    private void Touch(Collider other)
    {
        if (other.HasTag(Tags.Shield))
            HandleMiscCollision();
        if (other.Entity.Name == Controler.EntityName)
            HandlePlayerCollision(other);
    }
}
