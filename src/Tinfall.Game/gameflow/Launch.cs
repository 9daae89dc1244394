namespace Tinfall.Game;

/// <summary>How a run begins.</summary>
public static class Launch
{
    /// <summary>Starts the game as a player does.</summary>
    public static void Begin(Run run) => run.Enter(run.Content.FindScene(SceneNames.StartUp)!);

    /// <summary>Starts in any scene with a new game's values, for development on a scratch store.</summary>
    public static void BeginIn(Run run, SceneSource scene)
    {
        // Only the story leads into the first-play sequence; every room starts with the hero ready.
        if (scene.Name == SceneNames.Story)
            NewGameReset.Apply();
        else
            NewGameReset.ApplyPastOpening();
        run.Enter(scene);
    }
}
