/*
 * Draws a frame's quads and texts in their layered order, then an optional banner. Textures are
 * prepared before any drawing, because the quads look them up in the page cache as they are drawn.
 * Depending on the quality, the picture goes straight into the letterboxed part of the window or
 * first into a smaller target that is then stretched over it. Either way the window is the target
 * again when the banner is drawn, so its text keeps the full resolution.
 */
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Tinfall.Desktop;

/// <summary>Draws pictures into the window.</summary>
internal sealed class PictureRenderer : IDisposable
{
    /// <summary>For each quality level, the most rows of pixels drawn; a taller window gets them stretched.</summary>
    private static readonly int[] RowsByQuality = [480, 720, 1080, int.MaxValue];

    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly PageCache pages;
    private readonly Lettering lettering;
    private readonly BannerRenderer banners;
    private RenderTarget2D? reduced;

    public PictureRenderer(GraphicsDevice device, string folder)
    {
        this.device = device;
        var metrics = FontMetrics.Read(Path.Combine(folder, FontMetrics.FileName));
        batch = new QuadBatch(device);
        pages = new PageCache(folder, device);
        lettering = new Lettering(folder, metrics, batch);
        banners = new BannerRenderer(metrics, lettering, batch);
    }

    /// <summary>Draws a frame, with a <paramref name="banner"/> over it if there is something to say.</summary>
    public void Draw(Picture picture, string? banner, Letterbox box, int quality)
    {
        lettering.Tidy();
        pages.Prepare(picture);

        // At quality 1, a box of 1920 by 1080 gives a factor of 720 / 1080 and so 1280 by 720. The
        // cap of 1 keeps a small window from being drawn larger than it is.
        var size = Vector2.Round(box.Size * Math.Min(RowsByQuality[quality] / box.Size.Y, 1));
        if (size == box.Size)
        {
            AimAtWindow(box);
            Draw(picture, size / picture.Size);
        }
        else
        {
            var target = AimAtReduced((int)size.X, (int)size.Y);
            Draw(picture, size / picture.Size);
            AimAtWindow(box);
            batch.Fill(target, BlendState.Opaque);
        }
        if (banner is not null)
            banners.Draw(banner, box.Size / picture.Size);
    }

    /// <summary>The texture that the last frame drew a quad of its picture from.</summary>
    internal Texture2D TextureOf(in Quad quad) => pages[quad];

    /// <summary>
    /// The batch goes last, since the banners and the lettering were built on it.
    /// </summary>
    public void Dispose()
    {
        reduced?.Dispose();
        banners.Dispose();
        lettering.Dispose();
        pages.Dispose();
        batch.Dispose();
    }

    private void AimAtWindow(Letterbox box)
    {
        // Changing the target resets the viewport, so the box is set afterwards; clearing before
        // that also blackens the bars around it.
        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(
            (int)box.Corner.X,
            (int)box.Corner.Y,
            (int)box.Size.X,
            (int)box.Size.Y
        );
    }

    private RenderTarget2D AimAtReduced(int width, int height)
    {
        // The target is kept from frame to frame and remade only when the size changes. With none
        // yet, the width comparison is already true, so the height is not read.
        if (reduced?.Width != width || reduced.Height != height)
        {
            reduced?.Dispose();
            reduced = new RenderTarget2D(device, width, height);
        }
        device.SetRenderTarget(reduced);
        device.Clear(Color.Black);
        return reduced;
    }

    private void Draw(Picture picture, Vector2 scale)
    {
        // An edge exactly on a pixel's centre could round one way for one tile and the other way for the next.
        var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(new Vector2(1 / 64f));
        var drawn = 0;
        batch.Begin(BlendState.AlphaBlend);
        for (var i = 0; i < picture.Texts.Count; i++)
        {
            // A text with AfterQuads of 5 is drawn once quads 0 to 4 are down, and later quads may
            // cover it. The running count is shared by the calls, so no quad is drawn twice, and
            // texts must come in rising order of AfterQuads to land in the right layer.
            DrawQuadsUpTo(picture.Texts[i].AfterQuads);
            lettering.Draw(picture.Texts[i].Line, scale);
        }
        // Draws the quads that lie above the last text, or the whole picture if it has no text.
        DrawQuadsUpTo(picture.Quads.Count);
        batch.Flush();

        void DrawQuadsUpTo(int count)
        {
            while (drawn < count)
            {
                var quad = picture.Quads[drawn++];
                if (quad.Ink == Ink.White)
                    batch.DrawShape(pages[quad], quad.Source, quad.Placement * toPixels, quad.Color);
                else
                {
                    var color = QuadBatch.Premultiplied(quad.Color, quad.Ink);
                    batch.Draw(pages[quad], quad.Source, quad.Placement * toPixels, color);
                }
            }
        }
    }
}
