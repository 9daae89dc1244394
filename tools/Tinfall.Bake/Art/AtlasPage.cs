/*
 * Packs drawings into pages and saves each as a PNG with straight alpha. Pack places drawings from
 * the tallest down, trying the open pages in turn before starting another. TryPlace records each
 * area, which both Sprites and Save read, so the sprites of a page can be listed without saving
 * it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinfall.Bake;

/// <summary>One atlas image, filled with drawings shelf by shelf.</summary>
public sealed class AtlasPage
{
    public const int LargestDrawing = 4096 - 2 * Margin;

    private const int UsualSide = 2048;

    // Edge pixels repeated round each drawing, so that filtering never reaches a neighbour or a gap.
    private const int Margin = 2;

    /// <summary>
    /// Each area includes the margin on all four sides; Sprites takes it off again.
    /// </summary>
    private readonly List<(Drawing Drawing, SKRectI Area)> placed = [];

    // The room still free at the right-hand end of each shelf.
    private readonly List<SKRectI> shelves = [];
    private readonly SKSizeI limit;

    /// <summary>
    /// A first drawing 3000 wide raises the width limit to 3004, so it always fits its own new
    /// page, and Pack can ignore that result.
    /// </summary>
    private AtlasPage(Drawing first) =>
        limit = new(
            Math.Max(UsualSide, first.Width + 2 * Margin),
            Math.Max(UsualSide, first.Height + 2 * Margin)
        );

    public static List<AtlasPage> Pack(IEnumerable<Drawing> drawings)
    {
        var pages = new List<AtlasPage>();
        // The first drawing on a shelf sets its height, so with this order later ones are never
        // too tall for it.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Height))
        {
            if (pages.Any(page => page.TryPlace(drawing)))
                continue;
            pages.Add(new AtlasPage(drawing));
            pages[^1].TryPlace(drawing);
        }
        return pages;
    }

    public IEnumerable<Sprite> Sprites(string page) =>
        from entry in placed
        let source = new Rect(new(entry.Area.Left, entry.Area.Top), new(entry.Area.Right, entry.Area.Bottom))
        select new Sprite(
            entry.Drawing.Name,
            page,
            source.Grown(-Margin),
            entry.Drawing.Bounds,
            entry.Drawing.Border
        );

    public void Save(string path)
    {
        // Cropped to the part in use; shelves stack downwards, so the last one's bottom is the
        // page's height.
        using var bitmap = new SKBitmap(placed.Max(entry => entry.Area.Right), shelves[^1].Bottom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Rendering runs in parallel, but the canvas takes one drawing at a time, hence the lock.
        // Areas never overlap, so the order does not matter. The clamped shader, shifted by the
        // margin, repeats the edge pixels when the whole area is filled.
        Parallel.ForEach(
            placed,
            entry =>
            {
                using var image = Rasteriser.Render(entry.Drawing);
                var corner = SKMatrix.CreateTranslation(entry.Area.Left + Margin, entry.Area.Top + Margin);
                using var extruded = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, corner);
                using var paint = new SKPaint { Shader = extruded, BlendMode = SKBlendMode.Src };
                lock (canvas)
                    canvas.DrawRect(entry.Area, paint);
            }
        );
        var straight = new uint[bitmap.Width * bitmap.Height];
        // Pinned so that the garbage collector cannot move the array while Skia writes to its
        // address.
        var pinned = GCHandle.Alloc(straight, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(
                bitmap.Width,
                bitmap.Height,
                SKColorType.Rgba8888,
                SKAlphaType.Unpremul
            );
            using var pixels = bitmap.PeekPixels();
            if (!pixels.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes))
                throw new InvalidOperationException($"the pixels of {path} could not be read");
        }
        finally
        {
            pinned.Free();
        }
        PageWriter.Save(path, straight, bitmap.Width, bitmap.Height);
    }

    private bool TryPlace(Drawing drawing)
    {
        var size = new SKSizeI(drawing.Width + 2 * Margin, drawing.Height + 2 * Margin);
        var index = shelves.FindIndex(free => free.Width >= size.Width && free.Height >= size.Height);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
            // Refuses before anything is changed, so the caller can go on to another page.
            if (size.Width > limit.Width || top + size.Height > limit.Height)
                return false;
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, limit.Width, size.Height));
        }
        var area = SKRectI.Create(shelves[index].Location, size);
        // A drawing of 100 by 50 opens a shelf 54 high and takes 104 of its width; on a 2048 page,
        // 1944 stay free. One of 60 by 40 then starts at 104.
        shelves[index] = shelves[index] with { Left = area.Right };
        placed.Add((drawing, area));
        return true;
    }
}
