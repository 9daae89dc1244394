namespace Tinfall.Game;

/// <summary>How a run begins.</summary>
public static class Launch
{
    private const string FirstScene = "moves";

    /// <summary>Starts the game as a player does.</summary>
    public static void Begin(Run run) => BeginIn(run, run.Content.FindScene(FirstScene)!);

    /// <summary>Starts in any scene, for development.</summary>
    public static void BeginIn(Run run, SceneSource scene) => run.Enter(scene);
}
