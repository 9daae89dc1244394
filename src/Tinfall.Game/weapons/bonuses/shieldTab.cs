namespace Tinfall.Game;

/// <summary>A piece of shielding that only a cannon shot breaks.</summary>
public sealed class shieldTab : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.CannonShot))
            return;
        SoundManagers.PlaySound(Sounds.ShotStopped);
        Entity.Remove();
    }
}
