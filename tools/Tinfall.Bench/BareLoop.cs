/*
 * Turns a picture into ready-made vertex runs in the constructor, so that Draw only sets device
 * state and submits them. Quads keep the picture's order, and a run ends where the texture changes
 * or the index table is used up. The textures and the device come from the caller and are not
 * disposed here.
 */
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Tinfall.Bench;

/// <summary>
/// The least that draws a picture's quads: their corners worked out once, then each frame a draw call for every
/// run of quads from one texture. What the game's drawing costs beyond this is the cost of its own code.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    /// <summary>
    /// The index table covers this many quads, so no run may hold more. 2048 quads have 8192
    /// corners, whose highest index, 8191, still fits a short.
    /// </summary>
    private const int QuadsPerCall = 2048;

    private readonly GraphicsDevice device;
    private readonly SpriteEffect effect;
    private readonly List<(Texture2D Texture, VertexPositionColorTexture[] Corners)> runs = [];
    private readonly short[] indices;

    public BareLoop(GraphicsDevice device, Picture picture, Func<Quad, Texture2D> textureOf)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        // Two triangles for each quad, sharing the edge between corners 1 and 2. Quad 3 starts at
        // corner 12 and gives 12, 13, 14 and 13, 15, 14. The numbering relies on the order in
        // which Add appends corners.
        indices =
        [
            .. Enumerable
                .Range(0, QuadsPerCall)
                .SelectMany(quad => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (short)(quad * 4 + corner))),
        ];
        var toPixels = Matrix3x2.CreateTranslation(new Vector2(1 / 64f));
        var corners = new List<VertexPositionColorTexture>();
        Texture2D? texture = null;
        foreach (var quad in picture.Quads)
        {
            var image = textureOf(quad);
            // Close reads the captured texture, so it must run before the new image is assigned
            // below. On the first quad it finds no corners and adds nothing.
            if (image != texture || corners.Count == QuadsPerCall * 4)
                Close();
            texture = image;
            Add(corners, image, quad, quad.Placement * toPixels);
        }
        // The last run has no following quad to end it.
        Close();
        Quads = picture.Quads.Count;

        void Close()
        {
            if (corners.Count > 0)
                runs.Add((texture!, [.. corners]));
            corners.Clear();
        }
    }

    public int Quads { get; }
    public int Calls => runs.Count;

    public void Draw()
    {
        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Comes after the render target is set, because the effect takes its projection from the
        // current viewport.
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (texture, corners) in runs)
        {
            device.Textures[0] = texture;
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                corners,
                0,
                corners.Length,
                indices,
                0,
                corners.Length / 2
            );
        }
        device.Present();
    }

    public void Dispose() => effect.Dispose();

    private static void Add(
        List<VertexPositionColorTexture> corners,
        Texture2D image,
        Quad quad,
        Matrix3x2 placement
    )
    {
        var size = new Vector2(image.Width, image.Height);
        var (from, to) = (quad.Source.Min / size, quad.Source.Max / size);
        var color = Tinfall.Desktop.QuadBatch.Premultiplied(quad.Color, quad.Ink);
        // The placement maps the unit square: its translation is the top left corner, and its two
        // rows are the quad's edges.
        var origin = placement.Translation;
        var across = new Vector2(placement.M11, placement.M12);
        var down = new Vector2(placement.M21, placement.M22);
        corners.Add(Corner(origin, from.X, from.Y));
        corners.Add(Corner(origin + across, to.X, from.Y));
        corners.Add(Corner(origin + down, from.X, to.Y));
        corners.Add(Corner(origin + across + down, to.X, to.Y));

        VertexPositionColorTexture Corner(Vector2 at, float u, float v) =>
            new(new(at.X, at.Y, 0), color, new(u, v));
    }
}
