namespace Tinfall.Engine;

/// <summary>Where the canvas lies in a window of any shape: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(Vector2 Corner, Vector2 Size)
{
    public static Letterbox In(Vector2 window)
    {
        var room = window / Picture.ScreenSize;
        var size = Vector2.Max(Vector2.Round(Picture.ScreenSize * Math.Min(room.X, room.Y)), Vector2.One);
        return new Letterbox(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>A point of the window in canvas pixels, with the origin at the top left.</summary>
    public Vector2 ToCanvas(Vector2 point) => (point - Corner) / Size * Picture.ScreenSize;
}
