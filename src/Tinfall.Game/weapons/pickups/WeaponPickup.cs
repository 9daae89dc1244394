namespace Tinfall.Game;

/// <summary>A gun that lies in a room until the hero holds it.</summary>
public class WeaponPickup(WeaponPickup.Kind kind) : Component
{
    /// <param name="Flags">The keys that it writes when it is taken.</param>
    /// <param name="Panel">The <see cref="UnlockPanel"/> that announces it.</param>
    /// <param name="TouchFlag">A key that it writes even if the hero has no room for it.</param>
    public sealed record Kind(
        string[] Flags,
        string? Panel = null,
        string? TouchFlag = null,
        bool Flushes = false
    );

    public static readonly Family<Kind> Members = new()
    {
        ["PickDefolt"] = new([SavedKeys.SpareBlueGun]),
        ["PickFir"] = new([SavedKeys.FireGun], "removefiregun"),
        ["PickGreen"] = new(
            [SavedKeys.GreenGun, SavedKeys.GreenGunShown],
            "removegreengun",
            SavedKeys.Boss,
            Flushes: true
        ),
        ["Pikred"] = new([SavedKeys.RedGun, SavedKeys.RedGunShown], "removeredgun"),
        ["PickFreez"] = new([SavedKeys.FreezeGun, SavedKeys.FreezeGunShown], "removefreezgun"),
    };

    public required SOweapon weaponToAddToPlayer { get; init; }

    /// <summary>The gun as it lies there.</summary>
    public required Entity fire { get; init; }

    /// <summary>Shown when the hero touches it.</summary>
    public Entity? fireweapon { get; init; }

    /// <summary>Shown when the hero takes it.</summary>
    public Entity? fireUpdate { get; init; }

    protected PlayerInventery playerInventery => Scene.Get<PlayerInventery>();

    protected override void OnSetUp() => fire.Active = !playerInventery.Holds(weaponToAddToPlayer.Gun);

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.Entity.HasTag(Tags.Player) || playerInventery.Holds(weaponToAddToPlayer.Gun))
            return;
        SoundManagers.PlaySound(Sounds.ItemPick);
        fireweapon?.Active = true;
        if (kind.Panel is not null)
            Scene.Find<UnlockPanel>(kind.Panel)?.CloseMap();
        if (kind.TouchFlag is not null)
            Store.SetInt(kind.TouchFlag, 1);
        if (playerInventery.TryAddWeapon(weaponToAddToPlayer))
            Take();
    }

    /// <summary>The gun has just gone into the inventory.</summary>
    protected virtual void Take()
    {
        foreach (var flag in kind.Flags)
            Store.SetInt(flag, 1);
        if (kind.Flushes)
            Store.Flush();
        fire.Active = false;
        fireUpdate?.Active = true;
    }
}
