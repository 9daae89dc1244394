namespace Tinfall.Game;

/// <summary>One row of the music table.</summary>
public sealed record SceneMusic
{
    public required string sceneName { get; init; }
    public required SoundClip musicClip { get; init; }
}

/// <summary>Gives each scene its music, which plays on unbroken through all scenes that share it.</summary>
public sealed class MusicManager : LastingMusic<MusicManager>
{
    /// <summary>The first row for a scene holds. A scene without one may name its music by a <see cref="SceneTheme"/>.</summary>
    public SceneMusic[] sceneMusicList { get; init; } = [];

    public void ChangeMusic(string sceneName)
    {
        var clip = Array.Find(sceneMusicList, row => row.sceneName == sceneName)?.musicClip;
        if (sceneName == Scene.Name)
            clip ??= Scene.Find<SceneTheme>()?.Clip;
        // A death stops the music, and the scene that follows is usually of the same area.
        if (clip is not null && (clip != audioSource.Clip || !audioSource.IsPlaying))
            PlayFromStart(clip);
    }

    protected override void OnFirstOfItsKind() => Run.SceneLoaded += OnSceneLoaded;

    protected override void OnRemoved() => Run.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(SceneSource scene) => ChangeMusic(scene.Name);
}
