namespace Tinfall.Game;

/// <summary>The older panel that only quickens one gun, with points of its own. No room has it.</summary>
public sealed class UpdateWeaponSpeed() : Counter<UpdateWeaponSpeed>(SavedKeys.UpgradePoints)
{
    private const float Step = 0.1f;

    private Stats? scorestats;

    public static int stats
    {
        get => Count;
        set => Count = value;
    }

    /// <summary>The key of the interval that it shortens.</summary>
    public string speedWeapon { get; set; } = SavedKeys.GunInterval;

    /// <summary>The shortest interval that still takes a step.</summary>
    public float UpgradeLimitSpeed { get; set; } = 0.25f;
    public float weaponSpeed { get; set; } = 1.2f;

    public void wepSpeed()
    {
        var interval = Run.Store.GetFloat(speedWeapon, weaponSpeed);
        if (stats <= 0 || interval < UpgradeLimitSpeed)
        {
            SoundManagers.PlaySound(Sounds.Error);
            return;
        }
        stats--;
        scorestats?.MinusPoint();
        Run.Store.SetFloat(speedWeapon, interval - Step);
        SoundManagers.PlaySound(Sounds.EnergyPick);
    }

    public void UpdateWeapSpeed() => weaponSpeed = Run.Store.GetFloat(SavedKeys.GunInterval, weaponSpeed);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        UpdateWeapSpeed();
        scorestats = Scene.Find<Stats>();
    }
}
