/*
 * Hands the window an icon straight from a baked sprite page: the page is read into memory, and a
 * surface is laid over just the sprite's rectangle.
 */
namespace Tinfall.Desktop;

/// <summary>Gives the window its icon, cut from the baked art.</summary>
internal static class WindowIcon
{
    private const string SpriteName = "icon/game";

    public static unsafe void Set(nint window, ContentLibrary content)
    {
        var icon = content.Sprites[SpriteName];
        using var page = new PageReader(Path.Combine(content.Folder, icon.Page));
        var rows = page.ReadAll();

        var (corner, size) = (icon.Source.Min, icon.Source.Size);
        // A row of the icon is followed by the rest of the page's row, so the step between rows is
        // the page's width, not the icon's.
        var pitch = page.Width * sizeof(uint);
        fixed (uint* pixels = &rows[(int)corner.Y * page.Width + (int)corner.X])
        {
            var surface = Sdl.CreateSurface(
                pixels,
                (int)size.X,
                (int)size.Y,
                depth: 32,
                pitch,
                Sdl.RgbaBytes
            );
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
