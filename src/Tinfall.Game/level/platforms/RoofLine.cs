namespace Tinfall.Game;

/// <summary>Draws a chain, cable or rod from its entity straight up to the roof, however far that is just now.</summary>
public sealed class RoofLine : Drawable
{
    /// <summary>With no roof this near, it runs out of sight.</summary>
    private const float Reach = 60;

    private Vector2 roof;

    /// <summary>Repeats upwards from its pivot.</summary>
    public required Sprite Link { get; init; }

    /// <summary>Hangs from the roof by its pivot.</summary>
    public required Sprite Mount { get; init; }

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var (link, length) = (Link.Bounds, Vector2.Dot(roof - Position, Up));
        for (var y = 0f; y < length; y += link.Size.Y)
        {
            var part = new Rect(Vector2.Zero, new Vector2(1, Math.Min(1, (length - y) / link.Size.Y)));
            var corner = new Vector2(link.Min.X, y);
            picture.Draw(Link, part, new Rect(corner, corner + link.Size * part.Size), Entity.ToWorld, tint);
        }
        picture.Draw(Mount, Matrix3x2.CreateTranslation(0, length) * Entity.ToWorld, tint);
    }

    private Vector2 Up => Vector2.TransformNormal(Vector2.UnitY, Entity.ToWorld).Unit();

    protected override void OnSetUp() =>
        roof = Physics.Cast(Position, Up, Reach, LayerMask.Of(Layers.Ground))?.Point ?? Position + Up * Reach;
}
