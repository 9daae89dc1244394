namespace Tinfall.Engine;

/// <summary>A scene as content describes it; its file is read when it is first loaded.</summary>
public sealed class SceneSource(string name, ContentLibrary content, Func<NodeMap> readEntities)
    : IContentValue<SceneSource>
{
    private readonly Lazy<Blueprint[]> blueprints = new(() =>
        new BlueprintReader(content).ReadAll(readEntities())
    );

    public string Name { get; } = name;

    /// <summary>Its place in the scene list, or -1 for a scene made up on the spot.</summary>
    public int Number { get; init; } = -1;

    /// <summary>Its file, relative to the content folder.</summary>
    public string File { get; init; } = "";

    internal Blueprint[] Blueprints => blueprints.Value;

    public static SceneSource Read(Node node, ContentLibrary content) =>
        content.FindScene(node.Text)
        ?? throw node.Place.Unknown("scene", node.Text, content.Scenes.Select(scene => scene.Name));

    /// <summary>Its entities, parents first.</summary>
    public IEnumerable<EntityOutline> Outline() => Blueprints.SelectMany(root => root.Outline());

    public override string ToString() => Name;
}
