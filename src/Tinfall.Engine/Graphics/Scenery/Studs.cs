namespace Tinfall.Engine;

/// <summary>Draws a sprite in each cell of the entity's <see cref="Studding"/>.</summary>
public sealed class Studs : Drawable
{
    /// <summary>Each cell shows one of these, drawn as on a floor, with the pivot in the middle of its root.</summary>
    public required Sprite[] Sprites { get; init; }

    public Ink Ink { get; init; }

    /// <summary>If given, each shows only for a moment, about this many seconds apart.</summary>
    public float? Twinkle { get; init; }

    private Matrix3x2[] Frames => field ??= Entity.Get<Studding>().Frames;

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        for (var i = 0; i < Frames.Length; i++)
        {
            var dice = new Dice(i, 0, Dice.Salt(Sprites[0].Name));
            var opacity = Twinkle is { } seconds ? Math.Max(0, 10 * dice.Wave(Clock.Time, seconds) - 9) : 1;
            picture.Draw(dice.Pick(Sprites), Frames[i] * Entity.ToWorld, tint.Faded(opacity), Ink);
        }
    }
}
