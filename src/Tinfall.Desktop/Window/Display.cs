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
        if (app.FullScreen)
        {
            // The window opens before it fills the screen, so that it can first be spread over the desktop.
            graphics.IsFullScreen = applied.FullScreen = false;
        }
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
            if (app.FullScreen && !applied.FullScreen)
                CoverDesktop();
            var leaving = applied.FullScreen && !app.FullScreen;
            Prefer();
            graphics.ApplyChanges();
            if (leaving)
                Sdl.SetWindowPosition(window.Window.Handle, Sdl.Centred, Sdl.Centred);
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

    /// <summary>
    /// Spreads the window over the desktop before it asks to fill the screen. A window manager would do that as it
    /// grants the asking; without one nobody does, and the picture, drawn for the whole screen, would be cut to the
    /// window.
    /// </summary>
    private void CoverDesktop()
    {
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Sdl.SetWindowPosition(window.Window.Handle, 0, 0);
        Sdl.SetWindowSize(window.Window.Handle, desktop.Width, desktop.Height);
    }

    private void Prefer()
    {
        applied = (app.Resolution, app.FullScreen, app.VerticalSync);
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = app.Resolution;
        graphics.IsFullScreen = app.FullScreen;
        graphics.SynchronizeWithVerticalRetrace = app.VerticalSync;
    }
}
