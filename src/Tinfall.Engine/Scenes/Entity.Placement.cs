namespace Tinfall.Engine;

public sealed partial class Entity
{
    private Matrix3x2 toWorld;
    private bool moved = true;

    public Vector2 LocalPosition
    {
        get;
        set => Place(ref field, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Place(ref field, value);
    } = Vector2.One;

    /// <summary>Whether it is turned half way round the vertical axis, so that its right points left.</summary>
    public bool Mirrored
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set =>
            LocalPosition =
                Parent is not null && Matrix3x2.Invert(Parent.ToWorld, out var toLocal)
                    ? Vector2.Transform(value, toLocal)
                    : value;
    }

    /// <summary>How it is turned in the world. A negative scale flips its picture but not this.</summary>
    public Orientation Orientation
    {
        get => (Parent?.Orientation ?? default).Then(new Orientation(LocalAngle, Mirrored));
        set => (LocalAngle, Mirrored) = (Parent?.Orientation ?? default).To(value);
    }

    /// <summary>From its own coordinates to the world's.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (moved)
            {
                toWorld = Matrix3x2.CreateScale(LocalScale) * new Orientation(LocalAngle, Mirrored).Matrix;
                toWorld.Translation = LocalPosition;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
                moved = false;
            }
            return ref toWorld;
        }
    }

    /// <summary>Added to its parent's; higher is drawn in front, and equals in the order they were made.</summary>
    public int Depth { get; set; }

    /// <summary>Multiplies the colour of everything drawn on it and below it.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Hides the pictures on it and below it; their behaviour goes on.</summary>
    public bool Hidden { get; set; }

    /// <summary>Draws the pictures on it and below it in white.</summary>
    public bool Flash { get; set; }

    private void Place<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        moved = true;
        foreach (var part in Parts)
            (part as Collider)?.MarkStale();
        foreach (var child in children)
            child.MarkMoved();
    }
}
