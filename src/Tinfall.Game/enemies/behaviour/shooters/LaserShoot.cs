namespace Tinfall.Game;

/// <summary>A piece of a laser, which ends at the ground.</summary>
public sealed class LaserShoot : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Ground))
            Entity.Remove();
    }
}
