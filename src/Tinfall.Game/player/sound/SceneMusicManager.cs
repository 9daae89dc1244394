namespace Tinfall.Game;

/// <summary>The older music table, by place in the scene list. Every later scene starts its piece afresh.</summary>
public sealed class SceneMusicManager : LastingMusic<SceneMusicManager>
{
    public required SoundClip[] levelMusic { get; init; }

    public void ChangeMusic(int levelIndex)
    {
        if (levelIndex >= 0 && levelIndex < levelMusic.Length)
            PlayFromStart(levelMusic[levelIndex]);
    }

    protected override void OnSetUp() => Run.SceneLoaded += OnSceneLoaded;

    private void OnSceneLoaded(SceneSource scene) => ChangeMusic(scene.Number);
}
