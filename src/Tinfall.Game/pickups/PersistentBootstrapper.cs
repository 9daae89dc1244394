namespace Tinfall.Game;

/// <summary>Makes sure that the pickup registry exists before anything in its scene is set up.</summary>
public sealed class PersistentBootstrapper : Component
{
    protected override void OnCreated() => _ = PickupManager.Instance;
}
