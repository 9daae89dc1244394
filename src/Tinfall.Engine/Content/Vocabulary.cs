using System.Reflection;

namespace Tinfall.Engine;

/// <summary>What a game tells the engine about the words that its content may use.</summary>
/// <param name="Components">Hold the game's component classes.</param>
/// <param name="Tags">Every tag.</param>
/// <param name="Layers">The collision layers by name.</param>
/// <param name="ApartLayers">The pairs of layers that do not meet when a run begins.</param>
/// <param name="SceneFolders">The content folders that hold scenes, in the order of the scene list.</param>
/// <param name="Languages">The folders of <c>text</c>, by language index.</param>
/// <param name="Menus">Makes a run's menu controls.</param>
public sealed record Vocabulary(
    IReadOnlyList<Assembly> Components,
    IReadOnlySet<string> Tags,
    IReadOnlyDictionary<string, int> Layers,
    IReadOnlyList<(int, int)> ApartLayers,
    IReadOnlyList<SceneFolder> SceneFolders,
    IReadOnlyList<string> Languages,
    Func<Run, MenuControls> Menus
);

/// <summary>A folder of scene files, and how to turn one of them into its top entities.</summary>
public sealed record SceneFolder(string Name, Func<NodeMap, ContentLibrary, NodeMap> Expand)
{
    /// <summary>Files that simply list their entities.</summary>
    public static SceneFolder Plain(string name) => new(name, static (file, _) => file);
}
