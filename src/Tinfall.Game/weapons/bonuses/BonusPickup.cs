/*
 * The kind, one row of Members, holds the action that gives the bonus. When a collider tagged as
 * the player enters, that action runs on its Controler, then the effect and sound follow and the
 * pickup removes itself.
 */
namespace Tinfall.Game;

/// <summary>Hands the hero the shield, the orbiting shots or the drone.</summary>
public sealed class BonusPickup(BonusPickup.Kind kind) : Component
{
    public sealed record Kind(Action<Controler> HandOver);

    public static readonly Family<Kind> Members = new()
    {
        ["shieldbonus"] = new(GiveShield),
        ["addshieldBulets"] = new(hero => hero.ActivateBonus()),
        ["pickdron"] = new(hero => hero.ActivateDron()),
    };

    public Template? effect { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        // Without a Controler no bonus is given, but the pickup is still used up.
        if (other.Entity.Find<Controler>() is { } hero)
        {
            Log.Message("Бонус передан игроку.");
            kind.HandOver(hero);
        }
        else
        {
            Log.Warning("Не найден компонент Controler на объекте с тегом Player!");
        }
        if (effect is not null)
            Scene.Spawn(effect, Position);
        SoundManagers.PlaySound(Sounds.ShieldPick);
        Entity.Remove();
    }

    private static void GiveShield(Controler hero)
    {
        // This bonus is written to the store before the hero is told to check its shield.
        hero.Run.Store.SetInt(SavedKeys.Shield, 1);
        hero.CheckedShield();
    }
}
