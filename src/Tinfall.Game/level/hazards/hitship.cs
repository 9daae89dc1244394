namespace Tinfall.Game;

/// <summary>A piece that breaks when falling debris strikes it.</summary>
public sealed class hitship : Component
{
    public required Template impactEfect { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Debris))
            return;
        Scene.Spawn(impactEfect, Position, Entity.Orientation);
        SoundManagers.PlaySound(Sounds.RobotHit);
        Entity.Remove();
    }
}
