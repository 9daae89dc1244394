namespace Tinfall.Game;

/// <summary>What every enemy's shot has in common, however it flies: each of its rules that a contact meets is followed.</summary>
public abstract class EnemyBulletHit(HitRule[] rules) : Component
{
    /// <summary>The effect that some of its rules leave.</summary>
    public Template? fxk { get; init; }

    /// <summary>What some members call <see cref="fxk"/>.</summary>
    public Template? impactEfect
    {
        get => fxk;
        init => fxk = value;
    }

    /// <summary>Hearts.</summary>
    public int damageToGive { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        foreach (var rule in rules)
        {
            if (rule.Meets(other.Entity))
                Hit(rule, other.Entity);
        }
    }

    private void Hit(HitRule rule, Entity other)
    {
        if (rule.Sound is { } sound)
            SoundManagers.PlaySound(sound);
        if (rule.LeavesEffect && fxk is not null)
            Scene.Spawn(fxk, Position, rule.EffectStaysUpright ? default : Entity.Orientation);
        if (rule.BreaksShield)
            Scene.Find<Controler>()?.NoShield();
        if (rule.TakesHearts)
            Health.HurtPlayer(damageToGive);
        if (rule.KnocksBack)
            other.Find<Controler>()?.KnockBackFrom(Position);
        if (!rule.FliesOn)
            Entity.Remove();
    }
}
