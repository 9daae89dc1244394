/*
 * Lays a strip over the bottom 56 canvas units and centres one line of text on it. Strip and
 * letters go through the batch shared with the lettering, backing first so that the text ends up
 * on top. The caller sets the render target and viewport beforehand.
 */
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Tinfall.Desktop;

/// <summary>Draws a message on a plain strip across the foot of the picture.</summary>
internal sealed class BannerRenderer : IDisposable
{
    private const float Height = 56;
    private const float TextSize = 22;
    private const float Margin = 24;

    private static readonly Rgba Backing = Rgba.Hex(0x5a1420).Faded(0.94f);

    private readonly FontMetrics metrics;
    private readonly Lettering lettering;
    private readonly QuadBatch batch;
    private readonly Texture2D pixel;

    public BannerRenderer(FontMetrics metrics, Lettering lettering, QuadBatch batch)
    {
        (this.metrics, this.lettering, this.batch) = (metrics, lettering, batch);
        var side = QuadBatch.TextureSide(1);
        pixel = new Texture2D(batch.GraphicsDevice, side, side);
        // White everywhere, so the tint alone decides the strip's colour.
        pixel.SetData(Enumerable.Repeat(Color.White, side * side).ToArray());
    }

    public void Draw(string text, Vector2 scale)
    {
        var canvas = Picture.ScreenSize;
        var strip =
            new Matrix3x2(canvas.X, 0, 0, Height, 0, canvas.Y - Height) * Matrix3x2.CreateScale(scale);
        // Width at size 1 grows in proportion to size, so the division gives the largest size that
        // keeps both margins; short texts stay at 22.
        var size = Math.Min(TextSize, (canvas.X - 2 * Margin) / metrics.Width(text, 1, bold: false));
        var baseline = new Vector2(canvas.X / 2, canvas.Y - Height / 2 + size / 3);

        batch.Begin(BlendState.AlphaBlend);
        batch.Draw(pixel, new Rect(Vector2.Zero, Vector2.One), strip, QuadBatch.Premultiplied(Backing));
        lettering.Draw(new TextLine(text, baseline, size, Bold: false, TextAlign.Center, Rgba.White), scale);
        batch.Flush();
    }

    public void Dispose() => pixel.Dispose();
}
