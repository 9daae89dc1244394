/*
 * Gathers the direct children that carry a layer at set-up, then hands each the delta that the
 * camera's event reports. Set-up subscribes Move and removal unsubscribes it from whatever
 * parallaxCamera then holds, so the camera must not be swapped in between.
 */
namespace Tinfall.Game;

/// <summary>Passes the camera's moves on to the layers among its children.</summary>
public sealed class ParallaxBackground : Component
{
    private readonly List<ParralaxLayer> parallaxLayers = [];

    /// <summary>The scene's camera, if none is given.</summary>
    public ParallaxCamera? parallaxCamera { get; set; }

    public void SetLayers()
    {
        // Without this, a second call would list each layer twice and move it double.
        parallaxLayers.Clear();
        foreach (var (index, child) in Entity.Children.Index())
        {
            if (child.Find<ParralaxLayer>() is not { } layer)
                continue;
            // The index counts children without a layer too: if only the second and third have
            // one, they become Layer-1 and Layer-2.
            child.Name = $"Layer-{index}";
            parallaxLayers.Add(layer);
        }
    }

    public void Move(float delta)
    {
        foreach (var layer in parallaxLayers)
            layer.Move(delta);
    }

    protected override void OnSetUp()
    {
        parallaxCamera ??= Scene.Find<Camera>()?.Entity.Find<ParallaxCamera>();
        parallaxCamera?.onCameraTranslate += Move;
        SetLayers();
    }

    protected override void OnRemoved() => parallaxCamera?.onCameraTranslate -= Move;
}
