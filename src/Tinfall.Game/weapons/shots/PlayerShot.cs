namespace Tinfall.Game;

/// <summary>
/// What all the hero's shots share: each contact is looked up in the <see cref="HitDispatchTable"/>. A shot only
/// lowers health; its target hears of the contact next, and dies of it.
/// </summary>
public abstract class PlayerShot(ShotKind kind) : Component
{
    /// <summary>Left to fade in the air when the shot ends.</summary>
    public Particles? trail { get; init; }

    protected abstract float Damage { get; }

    /// <summary>Shows that it struck something alive or armoured.</summary>
    protected abstract void ShowHit();

    /// <summary>Shows that it struck something dead.</summary>
    protected virtual void ShowImpact(Orientation orientation) => ShowHit();

    protected virtual void End()
    {
        if (trail is not null)
        {
            trail.Stop();
            trail.Entity.Depth += Entity.Depth;
            trail.Entity.SetParent(null);
        }
        Entity.Remove();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var struck = other.Entity;
        if (HitDispatchTable.RowFor(kind, struck) is not { } row)
            return;
        var hit = row[kind];
        switch (hit)
        {
            case Hit.Wall or Hit.Singe or Hit.Splat:
                ShowImpact(hit == Hit.Splat ? default : Entity.Orientation);
                SoundManagers.PlaySound(hit == Hit.Singe ? Sounds.Sizzle : Sounds.ShotStopped);
                break;
            case Hit.Block or Hit.Scorch:
                ShowHit();
                SoundManagers.PlaySound(hit == Hit.Scorch ? Sounds.Sizzle : Sounds.ShotStopped);
                break;
            case Hit.Freeze:
                (Scene.Find<Component>(row.Member) as IFreezable)?.Freez();
                ShowImpact(Entity.Orientation);
                break;
            default:
                Hurt(struck, row, hit);
                ShowHit();
                break;
        }
        End();
    }

    private void Hurt(Entity struck, HitDispatchTable.Row row, Hit hit)
    {
        if (struck.Find<EnemyHealth>(row.Member) is { } health)
        {
            if (hit == Hit.HurtRush)
                SoundManagers.PlaySound(Sounds.ShotStopped);
            else
                health.giveDamage(Damage);
        }
        if (row.RushMember is not null && hit != Hit.HurtMain)
            struck.Find<EnemyHealth>(row.RushMember)?.giveDamage(Damage);
    }
}
