namespace Tinfall.Engine;

/// <summary>A set of collision layers; content writes it as a layer's name or a list of them.</summary>
public readonly record struct LayerMask(uint Bits) : IContentValue<LayerMask>
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(int layer) => new(1u << layer);

    public static LayerMask Read(Node node, ContentLibrary content) =>
        new(
            node.Items.Aggregate(
                0u,
                (bits, name) => bits | 1u << name.Among("layer", content.Vocabulary.Layers)
            )
        );

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
