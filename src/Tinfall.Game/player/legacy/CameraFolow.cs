namespace Tinfall.Game;

/// <summary>The older camera: it sits on the hero, and may come within a third of its box of the boundary.</summary>
public sealed class CameraFolow : Component
{
    private static readonly (float From, float Below, float Width)[] BoxWidths =
    [
        (1.6f, 1.7f, 48),
        (1.7f, 1.8f, 53),
        (1.25f, 1.3f, 37.4f),
        (1.3f, 1.4f, 40),
        (1.4f, 1.6f, 45),
    ];

    private const float BoxHeight = 30;

    private BoxCollider cameraBox = null!;
    private Entity? player;

    protected override void OnSetUp() =>
        (cameraBox, player) = (Entity.Get<BoxCollider>(), Scene.FindTagged(Tags.Player));

    protected override void OnFrame()
    {
        var aspect = Scene.View.Size.X / Scene.View.Size.Y;
        foreach (var (from, below, width) in BoxWidths)
        {
            if (aspect >= from && aspect < below)
                cameraBox.Size = new Vector2(width, BoxHeight);
        }

        if (player is null || Scene.FindNamed("Boundary")?.Find<BoxCollider>()?.Bounds is not { } boundary)
            return;
        var (low, high) = (boundary.Min + cameraBox.Size / 3, boundary.Max - cameraBox.Size / 3);
        Position = new Vector2(
            Limit(player.Position.X, low.X, high.X),
            Limit(player.Position.Y, low.Y, high.Y)
        );
    }

    // Not a clamp: in a narrow boundary the limits cross.
    private static float Limit(float value, float low, float high) =>
        value < low ? low : Math.Min(value, high);
}
