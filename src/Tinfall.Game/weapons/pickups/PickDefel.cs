namespace Tinfall.Game;

/// <summary>Stands in for the first gun: it sounds like a pickup and gives nothing.</summary>
public sealed class PickDefel : Component
{
    protected override void OnSetUp()
    {
        Store.SetInt(SavedKeys.BlueGunPlaceholder, 1);
        if (Store.Has(SavedKeys.CanShoot))
            Scene.Get<PlayerInventery>().Enabled = Store.GetInt(SavedKeys.CanShoot) == 1;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.HasTag(Tags.Player))
            SoundManagers.PlaySound(Sounds.ItemPick);
    }
}
