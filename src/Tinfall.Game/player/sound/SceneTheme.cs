namespace Tinfall.Game;

/// <summary>Names its scene's music for the <see cref="MusicManager"/>. Each area's template carries one.</summary>
public sealed class SceneTheme : Component
{
    public required SoundClip Clip { get; init; }
}
