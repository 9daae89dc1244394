namespace Tinfall.Game;

/// <summary>Cancels out against anything that bears its own tag.</summary>
public sealed class splashDestroy : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Entity.Tag))
            return;
        other.Entity.Remove();
        Entity.Remove();
    }
}
