namespace Tinfall.Game;

/// <summary>The guns that the hero holds and the one in hand. While it is disabled they cannot be switched.</summary>
public sealed class PlayerInventery : Component
{
    private readonly List<WaponInfo> held = [];
    private readonly HashSet<object> holders = [];

    /// <summary>The weapon bar; its length is how many guns can be held.</summary>
    public required WeaponSlotUi[] weaponSlotsInUI { get; init; }
    public required GunSkin[] gunSkin { get; init; }

    /// <summary>The guns that a room starts with, as far as they have been found.</summary>
    public SOweapon[] Prefill { get; init; } = [];

    public IReadOnlyList<WaponInfo> allWeaponsInPosessionInfo => held;
    public int currentWeaponIndex { get; private set; }
    public WaponInfo? currentWeaponInfo => held.Count > 0 ? held[currentWeaponIndex] : null;
    public bool IsHeldOff => holders.Count > 0;

    public override int Order => RunningOrder.Inventory;

    /// <summary>Stops all firing and switching until every holder has released it. Nothing's <c>Enabled</c> changes.</summary>
    public void HoldOff(object holder)
    {
        holders.Add(holder);
        foreach (var shooter in Scene.All<HeldFireShooter>())
            shooter.CeaseFire();
    }

    public void Release(object holder) => holders.Remove(holder);

    public bool Holds(Gun gun) => held.Exists(info => info.SOweapon.Gun == gun);

    /// <summary>Appends a weapon; false if no slot is free. Only the first becomes the one in hand.</summary>
    public bool TryAddWeapon(SOweapon weaponToAdd)
    {
        if (held.Count >= weaponSlotsInUI.Length)
            return false;
        held.Add(new WaponInfo(weaponToAdd));
        UpdateUI();
        return true;
    }

    /// <summary>Puts back a weapon that was found in an earlier room.</summary>
    public void AddIfFound(SOweapon weapon)
    {
        if (Store.Has(SavedKeys.Found(weapon.Gun)) && !Holds(weapon.Gun))
            TryAddWeapon(weapon);
    }

    public void SwitchWeapon(ActionEvent context) => Step(context, 1);

    public void SwitchWeaponB(ActionEvent context) => Step(context, -1);

    /// <summary>Takes a gun in hand and saves the choice; false if there is none at that index.</summary>
    public bool SetCurrentWeapon(int index)
    {
        if (!SwitchWeaponToIndex(index))
            return false;
        SaveCurrentWeapon();
        return true;
    }

    public bool SwitchWeaponToIndex(int index)
    {
        if (index < 0 || index >= held.Count)
            return false;
        currentWeaponIndex = index;
        UpdateUI();
        RestorePlayerState();
        return true;
    }

    public void LoadCurrentWeapon()
    {
        if (Store.Has(SavedKeys.CurrentWeapon))
            SwitchWeaponToIndex(Store.GetInt(SavedKeys.CurrentWeapon));
    }

    public void SaveCurrentWeapon()
    {
        Store.SetInt(SavedKeys.CurrentWeapon, currentWeaponIndex);
        Store.Flush();
    }

    protected override void OnCreated()
    {
        var input = Scene.Get<SceneInput>();
        input.Route(ActionNames.SelectGunRight, this, SwitchWeapon);
        input.Route(ActionNames.SelectGunLeft, this, SwitchWeaponB);
        foreach (var weapon in Prefill)
            AddIfFound(weapon);
    }

    protected override void OnSetUp()
    {
        UpdateUI();
        LoadCurrentWeapon();
    }

    private void Step(ActionEvent context, int by)
    {
        if (context.Phase != ActionPhase.Performed || !Enabled || IsHeldOff)
            return;
        if (SetCurrentWeapon(currentWeaponIndex + by))
            SoundManagers.PlaySound(Sounds.SelectGun);
    }

    private void UpdateUI()
    {
        for (var i = 0; i < weaponSlotsInUI.Length; i++)
        {
            var weapon = i < held.Count ? held[i].SOweapon : null;
            weaponSlotsInUI[i].Show(weapon, weapon is not null && i == currentWeaponIndex);
        }

        // By kind and not by slot, so that a gun found out of turn still looks and fires like itself.
        foreach (var skin in gunSkin)
            skin.Show(skin.Gun == currentWeaponInfo?.SOweapon.Gun);
    }

    private void RestorePlayerState()
    {
        var controler = Entity.Get<Controler>();
        if (controler.crouching || controler.IsCrouchButtonPressed())
            controler.Crouch();
        else
            controler.StandUp();
    }
}
