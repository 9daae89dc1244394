namespace Tinfall.Engine;

/// <summary>An entity tree written once in content and copied into scenes.</summary>
public sealed class Template(string name, NodeMap definition, ContentLibrary content)
    : IContentValue<Template>
{
    // Read late, so that templates may name one another in a ring.
    private readonly Lazy<Blueprint> blueprint = new(() =>
        new BlueprintReader(content).Read(name, definition)
    );

    public string Name { get; } = name;

    /// <summary>Its own <c>at</c>: how far its origin lies from the spot that it is put on.</summary>
    public Vector2 Position => Blueprint.Position;

    internal Blueprint Blueprint => blueprint.Value;

    public static Template Read(Node node, ContentLibrary content) => content.Templates[node];

    /// <summary>Its entities, parents first.</summary>
    public IEnumerable<EntityOutline> Outline() => Blueprint.Outline();

    public override string ToString() => Name;
}
