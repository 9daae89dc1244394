/*
 * Sets the icon and highlight of one slot together, each time PlayerInventery.UpdateUI redraws the
 * whole weapon bar.
 */
namespace Tinfall.Game;

/// <summary>One slot of the weapon bar.</summary>
public sealed class WeaponSlotUi : Component
{
    public required Entity hightlightPanel { get; init; }
    public required Image weaponImage { get; init; }

    public void Show(SOweapon? weapon, bool isCurrent) =>
        (weaponImage.Sprite, hightlightPanel.Active) = (weapon?.Icon, isCurrent);
}
