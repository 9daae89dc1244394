namespace Tinfall.Game;

/// <summary>Puts the late guns back into the inventory when a room starts, as far as they have been found.</summary>
public sealed class WeaponReAdd : Component
{
    public static readonly string[] Members = ["redadd", "freezzadd"];

    public required SOweapon weaponToAddToPlayer { get; init; }

    /// <summary>Follows the red gun, so that the two keep their order.</summary>
    public SOweapon? weaponToAddToPlayerFreez { get; init; }

    public override int Order => RunningOrder.WeaponReAdds;

    protected override void OnSetUp()
    {
        var inventory = Scene.Get<PlayerInventery>();
        inventory.AddIfFound(weaponToAddToPlayer);
        if (weaponToAddToPlayerFreez is not null)
            inventory.AddIfFound(weaponToAddToPlayerFreez);
    }
}
