namespace Tinfall.Engine;

/// <summary>A scene as content describes it; its file is read when it is first loaded.</summary>
/// <remarks>
/// What was read is kept while the scene is among the last few read, and after that only until memory is wanted:
/// a long game would otherwise hold every room it has passed through.
/// </remarks>
public sealed class SceneSource(string name, ContentLibrary content, Func<NodeMap> readEntities)
    : IContentValue<SceneSource>
{
    private readonly Lock reading = new();
    private WeakReference<Blueprint[]>? read;

    public string Name { get; } = name;

    /// <summary>Its place in the scene list, or -1 for a scene made up on the spot.</summary>
    public int Number { get; init; } = -1;

    /// <summary>Its file, relative to the content folder.</summary>
    public string File { get; init; } = "";

    internal Blueprint[] Blueprints
    {
        get
        {
            lock (reading)
            {
                Blueprint[]? kept = null;
                if (read?.TryGetTarget(out kept) != true || kept is null)
                    read = new(kept = new BlueprintReader(content).ReadAll(readEntities()));
                content.RecentScenes.Keep(this, kept);
                return kept;
            }
        }
    }

    /// <summary>
    /// Reads the scene's file on a worker thread, unless it is at hand, so that entering it later takes less time.
    /// Nothing that goes wrong is kept: whoever enters the scene reads it again, and meets the mistake then.
    /// </summary>
    public void ReadAhead()
    {
        if (read?.TryGetTarget(out _) != true)
            ThreadPool.UnsafeQueueUserWorkItem(static source => source.TryRead(), this, preferLocal: false);
    }

    public static SceneSource Read(Node node, ContentLibrary content) =>
        content.FindScene(node.Text)
        ?? throw node.Place.Unknown("scene", node.Text, content.Scenes.Select(scene => scene.Name));

    /// <summary>Its entities, parents first.</summary>
    public IEnumerable<EntityOutline> Outline() => Blueprints.SelectMany(root => root.Outline());

    public override string ToString() => Name;

    private void TryRead()
    {
        try
        {
            _ = Blueprints;
        }
        catch (Exception) { }
    }
}

/// <summary>Holds what was read of the scenes read last, so that going back and forth reads nothing again.</summary>
internal sealed class RecentScenes
{
    /// <summary>A room, all its neighbours and every teleport's destination, with room to spare.</summary>
    private const int Count = 24;

    private readonly Lock keeping = new();
    private readonly LinkedList<(SceneSource Scene, object Read)> recent = [];

    public void Keep(SceneSource scene, object read)
    {
        lock (keeping)
        {
            for (var node = recent.First; node is not null; node = node.Next)
            {
                if (node.Value.Scene == scene)
                {
                    recent.Remove(node);
                    break;
                }
            }
            recent.AddFirst((scene, read));
            if (recent.Count > Count)
                recent.RemoveLast();
        }
    }
}
