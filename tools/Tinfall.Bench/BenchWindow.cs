using Microsoft.Xna.Framework.Graphics;
using Tinfall.Desktop;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Tinfall.Bench;

/// <summary>A window of the game's own size, drawn with the game's renderer, one frame whenever the bench asks.</summary>
internal sealed class BenchWindow : Microsoft.Xna.Framework.Game
{
    public static readonly Vector2 Size = Picture.ScreenSize;

    private readonly ContentLibrary content;
    private readonly GraphicsDeviceManager graphics;

    public BenchWindow(ContentLibrary content)
    {
        this.content = content;
        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)Size.X,
            PreferredBackBufferHeight = (int)Size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        Window.Title = "Tinfall bench";
    }

    public PictureRenderer Renderer { get; private set; } = null!;

    /// <summary>Gives the window another size.</summary>
    public void Resize(Vector2 size)
    {
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = ((int)size.X, (int)size.Y);
        graphics.ApplyChanges();
    }

    /// <summary>Opens the window and readies the renderer.</summary>
    public void Open() => RunOneFrame();

    /// <summary>Draws a picture as the game does, and shows it.</summary>
    public void Show(Picture picture, int quality) => Show(picture, quality, Letterbox.In(Size));

    /// <summary>Draws a picture into part of the window only, and shows it.</summary>
    public void Show(Picture picture, int quality, Letterbox box)
    {
        Renderer.Draw(picture, null, box, quality);
        GraphicsDevice.Present();
    }

    protected override void LoadContent() => Renderer = new PictureRenderer(GraphicsDevice, content.Folder);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Renderer?.Dispose();
        base.Dispose(disposing);
    }
}
