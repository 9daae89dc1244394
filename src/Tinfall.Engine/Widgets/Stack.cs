namespace Tinfall.Engine;

/// <summary>Lines up its entity's active children in a column or a row, centred on the entity.</summary>
public sealed class Stack : Component
{
    /// <summary>From left to right, and not from top to bottom.</summary>
    public bool Row { get; set; }
    public float Gap { get; set; } = 12;

    /// <summary>How far the active children reach from end to end.</summary>
    public float Length
    {
        get
        {
            var length = -Gap;
            for (var i = 0; i < Entity.Children.Count; i++)
            {
                if (Entity.Children[i] is { Active: true, IsRemoved: false } child)
                    length += LengthOf(child) + Gap;
            }

            return length;
        }
    }

    private Vector2 Way => Row ? Vector2.UnitX : -Vector2.UnitY;

    protected override void OnSetUp() => Arrange();

    protected override void OnLateFrame() => Arrange();

    internal void Arrange()
    {
        var along = -Length / 2;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is not { Active: true, IsRemoved: false } child)
                continue;
            var across = child.LocalPosition * (Vector2.One - Vector2.Abs(Way));
            child.LocalPosition = across + Way * (along + LengthOf(child) / 2);
            along += LengthOf(child) + Gap;
        }
    }

    private float LengthOf(Entity child) =>
        MathF.Abs(Vector2.Dot(child.Find<Widget>()?.Area.Size ?? default, Way));
}
