namespace Tinfall.Game;

/// <summary>Fires bursts while the hero is in its trigger area. It does not turn.</summary>
public sealed class nightRoseShoot() : BurstShooter(Sounds.SlimeSplat)
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        player = other.Entity;
        Arm();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Disarm();
    }
}
