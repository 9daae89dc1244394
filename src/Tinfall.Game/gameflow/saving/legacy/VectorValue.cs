namespace Tinfall.Game;

/// <summary>A position as a piece of content.</summary>
public sealed record VectorValue(Vector2 initalValue) : IContentValue<VectorValue>
{
    public static VectorValue Read(Node node, ContentLibrary content) => new(node.Vector);
}
