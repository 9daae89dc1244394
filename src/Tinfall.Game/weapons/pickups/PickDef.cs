namespace Tinfall.Game;

/// <summary>The first gun. In its room the inventory is off until it has been taken.</summary>
public sealed class PickDef() : WeaponPickup(new Kind([SavedKeys.CanShoot, SavedKeys.BlueGun]))
{
    protected override void OnSetUp()
    {
        base.OnSetUp();
        playerInventery.Enabled = Store.GetInt(SavedKeys.CanShoot) == 1;
    }

    protected override void Take()
    {
        playerInventery.Enabled = true;
        base.Take();
        Scene.Find<Controler>()?.FillStamina();
        // Last, so that the save holds the gun.
        Scene.Find<savemanagers>()?.PlayerPosSave();
    }
}
