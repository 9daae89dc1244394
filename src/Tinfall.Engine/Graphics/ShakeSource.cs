namespace Tinfall.Engine;

/// <summary>Shakes the scene's follow camera.</summary>
public sealed class ShakeSource : Component
{
    /// <summary>The force of a shake that names none.</summary>
    public float Force { get; init; } = 0.5f;

    public void Shake() => Shake(Force);

    public void Shake(float force) => Scene.Find<FollowCamera>()?.Shake(force);
}
