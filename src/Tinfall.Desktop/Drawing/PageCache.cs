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

    private static long SizeOf(Texture2D? texture) =>
        texture is null ? 0 : (long)texture.Width * texture.Height * sizeof(uint);

    private void LoadMissing()
    {
        var loads = missing.ToDictionary(
            name => name,
            name => new PageLoad(Path.Combine(folder, name), device)
        );
        while (!loads.Values.All(load => load.IsDone))
        {
            Task.WhenAll(loads.Values.Select(load => Task.Run(load.Decode))).GetAwaiter().GetResult();
            foreach (var load in loads.Values)
                load.Upload();
        }
        foreach (var (name, load) in loads)
        {
            pages[name] = new Page(load.Texture);
            bytes += SizeOf(load.Texture);
            load.Dispose();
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
