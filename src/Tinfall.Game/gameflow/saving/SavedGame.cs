namespace Tinfall.Game;

/// <summary>The saved game, as the menus see it.</summary>
public static class SavedGame
{
    public static bool Exists => Store.GetInt(SavedKeys.SaveExists) == 1;

    private static PrefStore Store => Run.Current.Store;

    /// <summary>Has the next room begin from the save, if it is the room that was saved in.</summary>
    public static void RequestLoad()
    {
        Store.SetInt(SavedKeys.LoadPending, 1);
        Store.Flush();
    }

    /// <summary>Returns to the save at the end of this tick. False, with nothing changed, if there is none to use.</summary>
    public static bool Load()
    {
        var scene = Run.Current.Content.FindScene(Store.GetString(SavedKeys.SavedScene));
        if (!Exists || scene is null || !CanRestore(scene))
            return false;
        RequestLoad();
        return Run.Current.LoadScene(scene.Name);
    }

    private static bool CanRestore(SceneSource scene) =>
        scene.Outline().Any(entity => entity.Members.Contains(nameof(savemanagers)));
}
