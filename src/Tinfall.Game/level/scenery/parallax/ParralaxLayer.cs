namespace Tinfall.Game;

/// <summary>One layer of a <see cref="ParallaxBackground"/>.</summary>
public sealed class ParralaxLayer : Component
{
    /// <summary>0 stays with the world, 1 with the camera; below 0 it seems nearer than the world.</summary>
    public float parallaxFactor { get; init; }

    public void Move(float delta) => Entity.LocalPosition -= new Vector2(parallaxFactor * delta, 0);
}
