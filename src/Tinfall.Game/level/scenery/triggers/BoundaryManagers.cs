namespace Tinfall.Game;

/// <summary>Keeps an entity switched on only while the hero's middle is inside this one's box.</summary>
public sealed class BoundaryManagers : Component
{
    private Entity? player;

    public required Entity boundary { get; init; }

    public void ManageBoundary()
    {
        var box = Entity.Get<BoxCollider>().Bounds;
        boundary.Active =
            player?.Position is { } at
            && at.X > box.Min.X
            && at.X < box.Max.X
            && at.Y > box.Min.Y
            && at.Y < box.Max.Y;
    }

    protected override void OnSetUp() => player = Scene.FindTagged(Tags.Player);

    protected override void OnFrame() => ManageBoundary();
}
