namespace Tinfall.Game;

/// <summary>Removes its entity as soon as its particles are neither coming nor in the air.</summary>
public sealed class DestroyPartical : Component
{
    protected override void OnFrame()
    {
        if (Entity.Get<Particles>() is { IsPlaying: false, Count: 0 })
            Entity.Remove();
    }
}
