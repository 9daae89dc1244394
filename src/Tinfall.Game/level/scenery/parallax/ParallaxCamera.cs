namespace Tinfall.Game;

/// <summary>Tells its listeners how far the camera has moved sideways.</summary>
public sealed class ParallaxCamera : Component
{
    /// <param name="deltaMovement">Negative when the camera has moved right.</param>
    public delegate void ParallaxCameraDelegate(float deltaMovement);

    private float oldPosition;

    public event ParallaxCameraDelegate? onCameraTranslate;

    public override int Order => RunningOrder.CameraWatchers;

    protected override void OnSetUp() => oldPosition = Position.X;

    // Late, as the camera is: a tick behind it, the layers would shiver.
    protected override void OnLateFrame()
    {
        if (Position.X == oldPosition)
            return;
        onCameraTranslate?.Invoke(oldPosition - Position.X);
        oldPosition = Position.X;
    }
}
