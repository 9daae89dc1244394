/*
 * Covers each block of matching cells with a grid of equal panels, each showing the whole sprite.
 */
namespace Tinfall.Engine;

/// <summary>Stretches a sprite over each block of some cells, or several over a large one: webs.</summary>
public sealed class Drape : Drawable
{
    private const float Overlap = 0.3f;

    public required string Cells { get; init; }
    public required Sprite Sprite { get; init; }

    /// <summary>
    /// Cut on the first paint and then kept, so later changes to the cells do not show.
    /// </summary>
    private Rect[] Panels => field ??= [.. GridMap.Of(this).Blocks(Cells).SelectMany(Cut)];

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var brush = new Brush(picture, Entity.ToWorld, tint, Ink.Normal);
        foreach (var panel in Panels)
            brush.Cover(Sprite, panel.Grown(Overlap));
    }

    private IEnumerable<Rect> Cut(Rect block)
    {
        // For a 7 by 1 block and a 3 by 3 sprite, 2 by 0 is raised to 2 by 1.
        var count = Vector2.Max(Vector2.One, Vector2.Round(block.Size / Sprite.Bounds.Size));
        var first = new Rect(block.Min, block.Min + block.Size / count);
        for (var y = 0; y < count.Y; y++)
        {
            for (var x = 0; x < count.X; x++)
                yield return first.Moved(first.Size * new Vector2(x, y));
        }
    }
}
