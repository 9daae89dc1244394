namespace Tinfall.Engine;

/// <summary>Things adrift in the air wherever the view goes: fireflies, leaves, snow, rain.</summary>
public sealed class Motes : Backdrop
{
    private const float WanderSeconds = 8;
    private const float TwinkleSeconds = 3;

    /// <summary>They wrap round in a field that is larger than the view, so that none is seen to jump.</summary>
    private static readonly Vector2 Field = Camera.ViewSize + new Vector2(4);

    public required Sprite[] Sprites { get; init; }

    /// <summary>How many there are in and around one view.</summary>
    public int Count { get; init; } = 20;

    public Interval Size { get; init; } = new(0.5f, 1);

    /// <summary>How fast they pass: below 1 they seem behind the world, above 1 before it.</summary>
    public Interval Pace { get; init; } = new(0.7f, 1);

    public Vector2 Wind { get; init; }

    /// <summary>How far each strays from its course.</summary>
    public float Wander { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of their opacity that comes and goes.</summary>
    public float Twinkle { get; init; }

    private protected override void Paint(in Brush brush, Stage stage)
    {
        var (time, salt) = (Clock.Time, Dice.Salt(Sprites[0].Name));
        for (var i = 0; i < Count; i++)
        {
            var dice = new Dice(i, Count, salt);
            var (sprite, nearness) = (dice.Pick(Sprites), dice.Next());
            var place =
                Field * new Vector2(dice.Next(), dice.Next())
                + (Wind * (float)time - stage.Travel) * Pace.At(nearness)
                + Wander * new Vector2(dice.Wave(time, WanderSeconds), dice.Wave(time, WanderSeconds));
            place -= Field * Vector2.Round(place / Field);
            place.Y += stage.Area.Center.Y;
            var angle = (float)(Spin * dice.Either() * (time + Count) % 360);
            var pose = Matrix3x2.CreateScale(Size.At(nearness)) * new Orientation(angle).Matrix;
            var opacity = 1 - Twinkle * (1 + dice.Wave(time, TwinkleSeconds)) / 2;
            brush.At(place).Within(pose).Faded(opacity).Draw(sprite);
        }
    }
}
