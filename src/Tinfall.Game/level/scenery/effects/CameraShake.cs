namespace Tinfall.Game;

/// <summary>Keeps the camera shaking for as long as it is switched on.</summary>
public sealed class CameraShake : Component
{
    private float timer;

    public required ShakeSource impulseSource { get; init; }
    public float interval { get; init; } = 0.1f;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < interval)
            return;
        impulseSource.Shake();
        timer = 0;
    }
}
