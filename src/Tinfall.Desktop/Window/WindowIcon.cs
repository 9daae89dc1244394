namespace Tinfall.Desktop;

/// <summary>Gives the window its icon, cut from the baked art.</summary>
internal static class WindowIcon
{
    private const string SpriteName = "icon/game";

    public static unsafe void Set(nint window, ContentLibrary content)
    {
        if (!content.Sprites.TryGetValue(SpriteName, out var icon))
            return;
        var page = PageImage.Read(content.Folder, icon.Page);
        var (corner, size) = (icon.Source.Min, icon.Source.Size);
        var pitch = page.Width * PageImage.BytesPerPixel;
        fixed (byte* pixels = &page.Data[(int)corner.Y * pitch + (int)corner.X * PageImage.BytesPerPixel])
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
