namespace Tinfall.Engine;

/// <summary>Sets sprites into the midst of its cells, away from every face: fossils, crystals, pipes.</summary>
public sealed class Inlay : Dressing
{
    /// <summary>At most two units across, with the pivot in the middle.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>The share of inner cells that get one.</summary>
    public float Chance { get; init; } = 0.02f;

    /// <summary>The most degrees by which one is turned.</summary>
    public float Tilt { get; init; }

    protected override float Reach => 2;

    private CellMask Inner => field ??= Own.Shrunk();

    private protected override void PaintRow(in Brush brush, int y, int left, int right)
    {
        var salt = Dice.Salt(Sprites[0].Name);
        for (var x = left; x <= right; x++)
        {
            // Only every other row and column, so that no two overlap.
            var dice = new Dice(x, y, salt);
            if ((x | y) % 2 == 0 && Inner[x, y] && dice.Next() < 4 * Chance)
                brush
                    .At(new Vector2(x + 0.5f, y + 0.5f))
                    .Within(new Orientation(Tilt * dice.Either()).Matrix)
                    .Draw(dice.Pick(Sprites));
        }
    }
}
