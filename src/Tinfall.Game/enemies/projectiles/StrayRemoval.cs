namespace Tinfall.Game;

/// <summary>Removes a projectile that has missed everything and is far outside the room.</summary>
public sealed class StrayRemoval : Component
{
    // Room for a high lob to come down again.
    private const float Margin = 20;

    private Rect reach;

    protected override void OnSetUp() =>
        reach = (Scene.FindNamed("Boundary")?.Find<BoxCollider>()?.Bounds ?? Scene.View).Grown(Margin);

    protected override void OnFrame()
    {
        if (!reach.Contains(Position))
            Entity.Remove();
    }
}
