using Microsoft.Xna.Framework.Graphics;

namespace Tinfall.Desktop;

/// <summary>The atlas pages as premultiplied textures: loaded when first drawn, dropped when long unused.</summary>
internal sealed class PageCache(string folder, GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Pages stay, however old, while they fit in this and no new page wants their textures, so that going back a room
    /// mostly loads nothing.
    /// </summary>
    private const long BudgetBytes = 64 << 20;

    /// <summary>A page drawn this recently stays even over the budget; it would only be loaded again.</summary>
    private const int RecentFrames = 120;

    /// <summary>
    /// Textures are made a little larger than their pages, in steps of this, so that a new page can take over an old
    /// one's: making a texture takes longer than filling it.
    /// </summary>
    private const int TextureStep = 64;

    /// <summary>
    /// The most that a texture taken over may be larger than one made for the page. Making one takes longer than
    /// filling it, and most pages are as wide as the others and only some of their height.
    /// </summary>
    private const double MostWaste = 2.0;

    private readonly Dictionary<string, Page> pages = [];
    private readonly HashSet<string> missing = [];
    private readonly PageLoad loader = new();
    private long frame;
    private long bytes;

    /// <summary>The texture for a quad of the picture that was prepared last.</summary>
    public Texture2D this[in Quad quad] => pages[quad.Page].Texture;

    /// <summary>Makes every texture that a picture needs, before any of it is drawn.</summary>
    public void Prepare(Picture picture)
    {
        frame++;
        // Marked first, so that what this picture needs is never taken over for what it lacks.
        var quads = picture.Quads;
        for (var i = 0; i < quads.Count; i++)
        {
            if (pages.TryGetValue(quads[i].Page, out var page))
                page.LastDrawn = frame;
            else
                missing.Add(quads[i].Page);
        }
        if (missing.Count > 0)
            LoadMissing();
        while (bytes > BudgetBytes && Stalest() is { } name)
            Drop(name);
    }

    public void Dispose()
    {
        foreach (var name in pages.Keys)
            Drop(name);
    }

    private static int SideFor(int pixels) =>
        QuadBatch.TextureSide((pixels + TextureStep - 1) / TextureStep * TextureStep);

    /// <summary>Frees the texture of the stalest page that a new one of this size fits, if any is long unused.</summary>
    private Texture2D? TakeOver(int width, int height)
    {
        (string? Name, long LastDrawn) stalest = (null, frame - RecentFrames);
        foreach (var (name, page) in pages)
        {
            var (texture, drawn) = (page.Texture, page.LastDrawn);
            if (
                drawn < stalest.LastDrawn
                && texture.Width >= width
                && texture.Height >= height
                && (double)texture.Width * texture.Height <= MostWaste * width * height
            )
                stalest = (name, drawn);
        }
        if (stalest.Name is null)
            return null;
        pages.Remove(stalest.Name, out var taken);
        bytes -= SizeOf(taken!.Texture);
        return taken.Texture;
    }

    private static long SizeOf(Texture2D texture) => (long)texture.Width * texture.Height * sizeof(uint);

    private void LoadMissing()
    {
        var loads = new List<(PageReader Page, Texture2D Texture)>();
        try
        {
            foreach (var name in missing)
            {
                var page = new PageReader(Path.Combine(folder, name));
                var (width, height) = (SideFor(page.Width), SideFor(page.Height));
                var texture = TakeOver(width, height) ?? new Texture2D(device, width, height);
                loads.Add((page, texture));
                pages[name] = new Page(texture) { LastDrawn = frame };
                bytes += SizeOf(texture);
            }
            loader.Fill(loads);
        }
        catch
        {
            foreach (var name in missing)
            {
                if (pages.ContainsKey(name))
                    Drop(name);
            }
            throw;
        }
        finally
        {
            foreach (var (page, _) in loads)
                page.Dispose();
        }
        missing.Clear();
    }

    private string? Stalest()
    {
        (string? Name, long LastDrawn) stalest = (null, frame - RecentFrames);
        foreach (var (name, page) in pages)
        {
            if (page.LastDrawn < stalest.LastDrawn)
                stalest = (name, page.LastDrawn);
        }
        return stalest.Name;
    }

    private void Drop(string name)
    {
        pages.Remove(name, out var page);
        bytes -= SizeOf(page!.Texture);
        page.Texture.Dispose();
    }

    private sealed class Page(Texture2D texture)
    {
        public Texture2D Texture => texture;
        public long LastDrawn { get; set; }
    }
}
