using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Tinfall.Desktop;

/// <summary>The atlas pages as premultiplied textures: loaded when first drawn, dropped when long unused.</summary>
internal sealed class PageCache(string folder, QuadBatch batch) : IDisposable
{
    /// <summary>Pages stay, however old, while they fit in this, so that going back a room loads nothing.</summary>
    private const long BudgetBytes = 64 << 20;

    /// <summary>A page drawn this recently stays even over the budget; it would only be loaded again.</summary>
    private const int RecentFrames = 120;

    /// <summary>
    /// Textures are made a little larger than their pages, in steps of this, so that a new page can take over an old
    /// one's: making a texture takes longer than filling it.
    /// </summary>
    private const int TextureStep = 64;

    /// <summary>The most that a texture taken over may be larger than one made for the page.</summary>
    private const double MostWaste = 1.25;

    /// <summary>Multiplies what is there by the alpha of what is drawn.</summary>
    private readonly BlendState stencil = new()
    {
        ColorSourceBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        ColorDestinationBlend = Blend.SourceAlpha,
        AlphaDestinationBlend = Blend.SourceAlpha,
    };

    private readonly GraphicsDevice device = batch.GraphicsDevice;
    private readonly Dictionary<string, Page> pages = [];
    private readonly HashSet<string> missing = [];
    private readonly PageLoad loader = new();
    private long frame;
    private long bytes;

    /// <summary>The texture for a quad of the picture that was prepared last.</summary>
    public Texture2D this[in Quad quad] =>
        quad.Ink == Ink.White ? pages[quad.Page].White! : pages[quad.Page].Plain;

    /// <summary>Makes every texture that a picture needs. It may change the render target, so it comes first.</summary>
    public void Prepare(Picture picture)
    {
        frame++;
        var quads = picture.Quads;
        for (var i = 0; i < quads.Count; i++)
        {
            if (!pages.ContainsKey(quads[i].Page))
                missing.Add(quads[i].Page);
        }
        if (missing.Count > 0)
            LoadMissing();

        for (var i = 0; i < quads.Count; i++)
        {
            var page = pages[quads[i].Page];
            page.LastDrawn = frame;
            if (quads[i].Ink == Ink.White)
                page.White ??= WhiteCopy(page.Plain);
        }
        while (bytes > BudgetBytes && Stalest() is { } name)
            Drop(name);
    }

    public void Dispose()
    {
        foreach (var name in pages.Keys)
            Drop(name);
        stencil.Dispose();
    }

    private static int SideFor(int pixels) =>
        QuadBatch.TextureSide((pixels + TextureStep - 1) / TextureStep * TextureStep);

    /// <summary>Frees the texture of the stalest page that a new one of this size fits, if any is long unused.</summary>
    private Texture2D? TakeOver(int width, int height)
    {
        (string? Name, long LastDrawn) stalest = (null, frame - RecentFrames);
        foreach (var (name, page) in pages)
        {
            var (plain, drawn) = (page.Plain, page.LastDrawn);
            if (
                drawn < stalest.LastDrawn
                && plain.Width >= width
                && plain.Height >= height
                && (double)plain.Width * plain.Height <= MostWaste * width * height
            )
                stalest = (name, drawn);
        }
        if (stalest.Name is null)
            return null;
        pages.Remove(stalest.Name, out var taken);
        bytes -= SizeOf(taken!.Plain) + SizeOf(taken.White);
        taken.White?.Dispose();
        return taken.Plain;
    }

    private static long SizeOf(Texture2D? texture) =>
        texture is null ? 0 : (long)texture.Width * texture.Height * sizeof(uint);

    private void LoadMissing()
    {
        var loads = new List<(PageReader Page, Texture2D Texture)>();
        try
        {
            foreach (var name in missing)
            {
                var page = new PageReader(Path.Combine(folder, name));
                var (width, height) = (SideFor(page.Width), SideFor(page.Height));
                var texture =
                    (
                        bytes + (long)width * height * sizeof(uint) > BudgetBytes
                            ? TakeOver(width, height)
                            : null
                    ) ?? new Texture2D(device, width, height);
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

    /// <summary>Made on the graphics card, as it is first needed in a fight, where decoding would be felt.</summary>
    private RenderTarget2D WhiteCopy(Texture2D plain)
    {
        var white = new RenderTarget2D(device, plain.Width, plain.Height);
        device.SetRenderTarget(white);
        device.Clear(Color.White);
        batch.Fill(plain, stencil);
        bytes += SizeOf(white);
        return white;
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
        bytes -= SizeOf(page!.Plain) + SizeOf(page.White);
        page.Plain.Dispose();
        page.White?.Dispose();
    }

    private sealed class Page(Texture2D plain)
    {
        public Texture2D Plain => plain;
        public Texture2D? White { get; set; }
        public long LastDrawn { get; set; }
    }
}
