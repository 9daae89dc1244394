namespace Tinfall.Engine;

/// <summary>A type that reads itself from content. What it returns is shared by all copies and runs, so it never changes.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(Node node, ContentLibrary content);
}
