using System.Numerics;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Matrix = Microsoft.Xna.Framework.Matrix;

namespace Tinfall.Desktop;

/// <summary>Gathers quads, in pixels of the viewport, into one draw call for as long as they share a texture.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IFontStashRenderer2, IDisposable
{
    private const int Capacity = 2048;

    private static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, Capacity)
        from corner in new[] { 0, 1, 2, 1, 3, 2 }
        select (short)(quad * 4 + corner),
    ];

    private readonly VertexPositionColorTexture[] corners = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect effect = new(device);

    /// <summary>
    /// Draws the shapes of textures in one colour: its fog, with no distance between where it begins and where it
    /// is whole, covers every pixel, and is as opaque as the pixel was.
    /// </summary>
    private readonly BasicEffect shapes = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        FogEnabled = true,
        FogStart = 0,
        FogEnd = 0,
    };

    private Texture2D? texture;

    /// <summary>The colour of the shapes gathered, or null while they are drawn as they are.</summary>
    private Vector3? shape;

    /// <summary>Whether the effect last applied was the one for shapes.</summary>
    private bool shaping;
    private int count;

    public GraphicsDevice GraphicsDevice => device;

    /// <summary>
    /// How many pixels to give a texture's side so that it holds <paramref name="pixels"/>: never a power of two.
    /// A software rasteriser builds its drawing code afresh for each kind of texture it meets, and those whose sides
    /// are powers of two are kinds of their own; each first meeting would hold up a frame by tens of milliseconds.
    /// </summary>
    public static int TextureSide(int pixels) => BitOperations.IsPow2(pixels) ? pixels + 1 : pixels;

    /// <summary>A colour as the premultiplied textures want it. Without its alpha it hides nothing, so it glows.</summary>
    public static Color Premultiplied(Rgba color, Ink ink = Ink.Normal)
    {
        var alpha = Math.Min(color.A, 1);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, ink == Ink.Glow ? 0 : alpha);
    }

    /// <summary>Call after choosing the render target and the viewport.</summary>
    public void Begin(BlendState blend)
    {
        device.BlendState = blend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        shaping = false;
    }

    /// <summary>Stretches a whole texture over the viewport.</summary>
    public void Fill(Texture2D image, BlendState blend)
    {
        Begin(blend);
        var whole = new Rect(Vector2.Zero, new Vector2(image.Width, image.Height));
        Draw(image, whole, Matrix3x2.CreateScale(device.Viewport.Width, device.Viewport.Height), Color.White);
        Flush();
    }

    /// <summary>Draws <paramref name="source"/> pixels where <paramref name="placement"/> takes the unit square.</summary>
    public void Draw(Texture2D image, Rect source, in Matrix3x2 placement, Color color) =>
        Draw(image, source, placement, color, null);

    /// <summary>Draws the shape of <paramref name="source"/>, its opaque pixels all in <paramref name="color"/>.</summary>
    public void DrawShape(Texture2D image, Rect source, in Matrix3x2 placement, Rgba color) =>
        Draw(image, source, placement, Premultiplied(color), new Vector3(color.R, color.G, color.B));

    private void Draw(Texture2D image, Rect source, in Matrix3x2 placement, Color color, Vector3? shapeColor)
    {
        var size = new Vector2(image.Width, image.Height);
        var (from, to) = (source.Min / size, source.Max / size);
        var origin = placement.Translation;
        var across = new Vector2(placement.M11, placement.M12);
        var down = new Vector2(placement.M21, placement.M22);

        var quad = Reserve(image, shapeColor);
        quad[0] = Corner(origin, from.X, from.Y);
        quad[1] = Corner(origin + across, to.X, from.Y);
        quad[2] = Corner(origin + down, from.X, to.Y);
        quad[3] = Corner(origin + across + down, to.X, to.Y);

        VertexPositionColorTexture Corner(Vector2 at, float u, float v) =>
            new(new(at.X, at.Y, 0), color, new(u, v));
    }

    public void DrawQuad(
        Texture2D image,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight
    )
    {
        var quad = Reserve(image, null);
        (quad[0], quad[1], quad[2], quad[3]) = (topLeft, topRight, bottomLeft, bottomRight);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        if (shape is { } colour)
        {
            var viewport = device.Viewport;
            shapes.Projection = Matrix.CreateOrthographicOffCenter(
                0,
                viewport.Width,
                viewport.Height,
                0,
                0,
                -1
            );
            shapes.FogColor = colour;
            shapes.CurrentTechnique.Passes[0].Apply();
            shaping = true;
        }
        else if (shaping)
        {
            effect.CurrentTechnique.Passes[0].Apply();
            shaping = false;
        }
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            corners,
            0,
            count * 4,
            Indices,
            0,
            count * 2
        );
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        shapes.Dispose();
    }

    private Span<VertexPositionColorTexture> Reserve(Texture2D image, Vector3? shapeColor)
    {
        if (image != texture || shapeColor != shape || count == Capacity)
            Flush();
        (texture, shape) = (image, shapeColor);
        return corners.AsSpan(count++ * 4, 4);
    }
}
