using Microsoft.Xna.Framework.Graphics;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Tinfall.Desktop;

/// <summary>Keeps the window's size, mode and cursor as the game asks for them.</summary>
internal sealed class Display
{
    private static readonly int[] UsualHeights = [540, 720, 900, 1080, 1440, 2160];

    private readonly MainWindow window;
    private readonly AppServices app;
    private readonly GraphicsDeviceManager graphics;
    private (Resolution Size, bool FullScreen, bool VerticalSync) applied;
    private bool cursorLocked;

    public Display(MainWindow window, AppServices app)
    {
        (this.window, this.app) = (window, app);
        // Full screen borrows the desktop's own mode: it is instant and leaves other windows where they are.
        graphics = new GraphicsDeviceManager(window)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Prefer();
    }

    /// <summary>The window's inside, in pixels.</summary>
    public Vector2 Pixels => new(Size.Width, Size.Height);

    private Resolution Size =>
        new(
            window.GraphicsDevice.PresentationParameters.BackBufferWidth,
            window.GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    /// <summary>Tells the game which sizes this desktop can show.</summary>
    public static void OfferResolutions(AppServices app)
    {
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        app.Resolutions =
        [
            .. UsualHeights
                .Select(height => new Resolution(height * 16 / 9, height))
                .Where(
                    (size, index) =>
                        index == 0 || (size.Width <= desktop.Width && size.Height <= desktop.Height)
                ),
        ];
        if (!app.Resolutions.Contains(app.Resolution))
            app.Resolution = app.Resolutions[^1];
    }

    public void Apply()
    {
        if (applied != (app.Resolution, app.FullScreen, app.VerticalSync))
        {
            Prefer();
            graphics.ApplyChanges();
        }
        else if (!applied.FullScreen)
        {
            // Follow the player's own resizing, or the next change of mode would undo it.
            applied.Size = app.Resolution = Size;
        }

        window.IsMouseVisible = app.CursorVisible;
        if (cursorLocked != app.CursorLocked)
            Sdl.SetWindowMouseGrab(window.Window.Handle, cursorLocked = app.CursorLocked);
    }

    private void Prefer()
    {
        applied = (app.Resolution, app.FullScreen, app.VerticalSync);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = app.Resolution;
        graphics.IsFullScreen = app.FullScreen;
        graphics.SynchronizeWithVerticalRetrace = app.VerticalSync;
    }
}
