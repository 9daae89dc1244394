namespace Tinfall.Game;

/// <summary>The buttons of the death screen. Time runs again when one of them has left the scene.</summary>
public sealed class Dead : Component
{
    public required Entity deadMenu { get; init; }
    public required NoSaveNotice NoSave { get; init; }

    public void LoadMenu()
    {
        Run.Focus.Give(deadMenu);
        NoSave.Load();
    }

    public void RestartBoss() => Run.LoadScene(SceneNames.BossRush);

    public void Quit()
    {
        Store.SetInt(SavedKeys.LoadPending, 1);
        Run.LoadScene(SceneNames.Menu);
    }
}
