/*
 * Opens a content folder and gives typed access to what it holds. The constructor reads the
 * indexes and lists the scenes, while the values of templates and scenes are made later through
 * delegates that come back to this library. ReadFile is the way in for YAML, and labels each file
 * with the path that error messages show. FindMistakes forces the deferred reads and collects what
 * they report.
 */
using System.Collections.Concurrent;

namespace Tinfall.Engine;

/// <summary>All of a game's content. It never changes once read, so any number of runs can share it.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, SceneSource> scenesByName = [];
    private readonly List<SceneSource> scenes = [];
    /// <summary>
    /// Keyed by type alone, so the first read to finish for a type decides its value and later
    /// delegates go unused. Threads that race for the first use may each run theirs, but all
    /// receive the one stored object.
    /// </summary>
    private readonly ConcurrentDictionary<Type, object> derived = [];

    /// <param name="folder">The baked content.</param>
    /// <param name="vocabulary">The game's words.</param>
    public ContentLibrary(string folder, Vocabulary vocabulary)
    {
        (Folder, Vocabulary) = (folder, vocabulary);
        ComponentTypes = ComponentType.FindIn([typeof(Component).Assembly, .. vocabulary.Components]);
        Sprites = SpriteIndex.Read(Path.Combine(folder, SpriteIndex.FileName));
        Font = FontMetrics.Read(Path.Combine(folder, FontMetrics.FileName));
        Sounds = SoundClip.ReadIndex(Path.Combine(folder, SoundClip.IndexFileName));
        // Receives a library that is still being built: the properties set above are ready, but
        // Templates and Animations are null until their own lines have run.
        Texts = new TextTables(this);
        // The catalog walks the template files at once to refuse names defined twice; only the
        // Template values wait.
        Templates = new(
            "template",
            ReadFolder("templates"),
            (name, node) => new Template(name, node.Map, this)
        );
        Animations = new AnimationLibrary(this);
        foreach (var sceneFolder in vocabulary.SceneFolders)
            ListScenes(sceneFolder);
    }

    public string Folder { get; }
    public Vocabulary Vocabulary { get; }
    public IReadOnlyDictionary<string, Sprite> Sprites { get; }
    public IReadOnlyDictionary<string, SoundClip> Sounds { get; }
    public FontMetrics Font { get; }
    public TextTables Texts { get; }
    public Catalog<Template> Templates { get; }
    public AnimationLibrary Animations { get; }

    /// <summary>The scene list.</summary>
    public IReadOnlyList<SceneSource> Scenes => scenes;

    internal IReadOnlyDictionary<string, ComponentType> ComponentTypes { get; }

    internal RecentScenes RecentScenes { get; } = new();

    public SceneSource? FindScene(string name) => scenesByName.GetValueOrDefault(name);

    /// <summary>Reads a value the way a component's property of that type is read.</summary>
    public T Read<T>(Node node) =>
        new ValueReader(this).Read(typeof(T), node) is { Late: null } value
            ? (T)value.Constant!
            : throw node.Place.Error("an entity cannot be named here");

    /// <summary>The one <typeparamref name="T"/> that a game reads from its content, made at first use.</summary>
    public T Derived<T>(Func<ContentLibrary, T> read)
        where T : class =>
        (T)derived.GetOrAdd(typeof(T), static (_, use) => use.read(use.content), (read, content: this));

    /// <summary>
    /// Messages use "content/" whatever the real folder is called, so "templates/a.yaml" is
    /// reported as "content/templates/a.yaml".
    /// </summary>
    public NodeMap ReadFile(string file) =>
        Yaml.Parse(File.ReadAllText(Path.Combine(Folder, file)), $"content/{file}").Map;

    /// <summary>Every file below a content folder, parsed.</summary>
    public IEnumerable<NodeMap> ReadFolder(string folder) => Files(folder).Select(ReadFile);

    /// <summary>Reads everything that would otherwise wait for its first use, and gives the mistakes found.</summary>
    public IEnumerable<ContentException> FindMistakes()
    {
        // Kept as delegates so that each read can fail on its own without stopping those after it.
        IEnumerable<Func<object>> reads =
        [
            .. Texts.Checks(),
            .. Templates.Names.Select<string, Func<object>>(name => () => Templates[name].Blueprint),
            .. Animations.Clips.Names.Select<string, Func<object>>(name => () => Animations.Clips[name]),
            .. Animations.Graphs.Names.Select<string, Func<object>>(name => () => Animations.Graphs[name]),
            .. scenes.Select<SceneSource, Func<object>>(scene => () => scene.Blueprints),
        ];
        // The reads run only as the caller enumerates the result. One mistake can surface through
        // several reads, such as two scenes that use the same broken template, and is given once;
        // the message includes file and line, so the same problem in two places counts as two.
        return reads.Select(Attempt).OfType<ContentException>().DistinctBy(mistake => mistake.Message);

        static ContentException? Attempt(Func<object> read)
        {
            try
            {
                read();
                return null;
            }
            catch (ContentException mistake)
            {
                // Only mistakes in content become results; another exception, such as a failure to
                // read the file, goes on to the caller.
                return mistake;
            }
        }
    }

    private IEnumerable<string> Files(string folder) =>
        Folders
            .FilesBelow(Path.Combine(Folder, folder), "*.yaml")
            .Select(path => Folders.Relative(Folder, path));

    private void ListScenes(SceneFolder folder)
    {
        foreach (var file in Files(folder.Name))
        {
            // The name drops folder and extension, so it must be unique across the scene folders:
            // "a/cave.yaml" and "b/cave.yaml" clash.
            var name = Path.GetFileNameWithoutExtension(file);
            // Listing needs only the path; parsing and expanding are left to the delegate.
            var scene = new SceneSource(name, this, () => folder.Expand(ReadFile(file), this))
            {
                File = file,
                Number = scenes.Count,
            };
            if (!scenesByName.TryAdd(name, scene))
                throw new Place($"content/{file}", 1).Error(
                    $"there is already a scene '{name}' in {scenesByName[name].File}"
                );
            // Number was taken from the count before this, so it equals the scene's index in
            // Scenes.
            scenes.Add(scene);
        }
    }
}
