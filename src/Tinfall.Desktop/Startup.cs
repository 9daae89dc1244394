using Microsoft.Xna.Framework.Graphics;
using Tinfall.Game;

namespace Tinfall.Desktop;

/// <summary>Puts content, store, run and window together, and plays until the window closes.</summary>
internal static class Startup
{
    /// <summary>The exit code: 0 unless the last save failed.</summary>
    public static int Play(string? saveFolder, int? seed, string? sceneName, bool verbose)
    {
        NativeHeap.ReturnLargeBlocks();
        var content = GameContent.Open();
        var scene = sceneName is null ? null : Find(sceneName, content);
        RequireDisplay();

        using var store = scene is null
            ? PrefStore.Open(saveFolder ?? PrefStore.DefaultFolder(MainWindow.Title))
            : PrefStore.InMemory();
        var run = new Run(content, seed ?? Random.Shared.Next(), store);
        run.Log.Written += (level, text) =>
        {
            if (verbose || level != LogLevel.Message)
                Console.Error.WriteLine($"{level}: {text}");
        };
        run.SceneLoaded += loaded => run.Log.Message($"Scene {loaded.Name}");
        ManagedHeap.GatherEachScene(run);

        try
        {
            using var window = new MainWindow(
                run,
                scene is null ? Launch.Begin : _ => Launch.BeginIn(run, scene),
                verbose
            );
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException failure)
        {
            throw new StartupException($"Tinfall needs OpenGL, and could not start it: {failure.Message}");
        }
        catch
        {
            // The window saves as it closes, but it never got that far.
            store.Flush();
            throw;
        }
        return store.FlushFailure is null ? 0 : 1;
    }

    private static SceneSource Find(string name, ContentLibrary content) =>
        content.FindScene(name)
        ?? throw new StartupException(
            Spelling.Unknown("scene", name, content.Scenes.Select(scene => scene.Name))
        );

    /// <summary>Without a display SDL falls back on drivers that draw nowhere, and the game would run unseen.</summary>
    private static void RequireDisplay()
    {
        if (Sdl.StartVideo() is null or "offscreen" or "dummy" or "evdev")
            throw new StartupException("Tinfall found no display to open its window on.");
    }
}
