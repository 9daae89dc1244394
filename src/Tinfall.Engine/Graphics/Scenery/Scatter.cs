namespace Tinfall.Engine;

/// <summary>Strews sprites over exposed faces wherever they have room: tufts, props, vines, bubbles.</summary>
public sealed class Scatter : FaceDressing
{
    private float? reach;

    /// <summary>Drawn as they are seen, with the pivot where they are rooted; those for walls as on a right face.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>The share of faces that get one.</summary>
    public float Chance { get; init; } = 1;

    public Interval Size { get; init; } = new(0.8f, 1.1f);

    /// <summary>How far each leans in the wind, as a share of its height.</summary>
    public float Sway { get; init; }

    /// <summary>Makes each float up this far as it swells and fades, over and over.</summary>
    public float Rise { get; init; }

    /// <summary>About how long a sway or a rise takes.</summary>
    public float Seconds { get; init; } = 3;

    protected override float Reach =>
        reach ??= 1 + Rise + Size.Most * Sprites.Max(static sprite => sprite.Bounds.Size.Length());

    private protected override void PaintFace(in Brush brush, CellFace face)
    {
        var dice = new Dice(face.X, face.Y, Dice.Salt(Sprites[0].Name) + (int)face.Face);
        if (dice.Next() >= Chance)
            return;
        var (sprite, size) = (dice.Pick(Sprites), Size.At(dice.Next()));
        var onWall = face.Face is Face.Left or Face.Right;
        var extent = sprite.Bounds.Size * size;
        if (!HasRoom(face, onWall ? extent.Y : extent.X, onWall ? extent.X : extent.Y))
            return;

        var side = (onWall ? face.Face == Face.Left : dice.Next() < 0.5f) ? -1 : 1;
        var root = Vector2.Transform(new Vector2(dice.Either() / 4, 0), face.Frame);
        var (lean, risen) = (Sway * dice.Wave(Clock.Time, Seconds), dice.Cycle(Clock.Time, Seconds));
        var opacity = 1f;
        if (Rise > 0)
            (size, opacity) = (size * MathF.Sqrt(risen), MathF.Min(1, 4 * (1 - risen)));
        var stance = new Matrix3x2(side * size, 0, lean * size, size, root.X, root.Y + Rise * risen * risen);
        brush.Within(stance).Faded(opacity).Draw(sprite);
    }

    private bool HasRoom(CellFace face, float width, float height)
    {
        var beside = (int)(width / 2 + 0.25f);
        for (var along = -beside; along <= beside; along++)
        {
            if (!IsExposed(face.Moved(along, 0)))
                return false;
            for (var outward = 2; outward < height + 1; outward++)
            {
                if (!IsOpen(face.Moved(along, outward)))
                    return false;
            }
        }
        return true;
    }
}
