namespace Tinfall.Game;

/// <summary>Keeps its entity from scene to scene; while that lasts, any other with this component removes itself.</summary>
public sealed class rotate : Component
{
    protected override void OnSetUp()
    {
        var kept = Run.Shared<Kept>();
        if (kept.instance is { Entity.IsRemoved: false })
            Entity.Remove();
        else
            (kept.instance, Entity.OutlivesScene) = (this, true);
    }

    private sealed class Kept
    {
        public rotate? instance { get; set; }
    }
}
