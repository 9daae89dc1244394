namespace Tinfall.Engine;

/// <summary>The numbers between two bounds. Content writes <c>[least, most]</c>, or one number for both.</summary>
public readonly record struct Interval(float Least, float Most) : IContentValue<Interval>
{
    public static Interval Read(Node node, ContentLibrary content) => new(node.Vector.X, node.Vector.Y);

    /// <summary>The number that lies a share, from 0 to 1, of the way through.</summary>
    public float At(float share) => float.Lerp(Least, Most, share);
}
