namespace Tinfall.Engine;

/// <summary>What the game asks of its host, as plain state that the window reads each frame.</summary>
public sealed class AppServices
{
    private readonly Queue<Uri> pages = [];

    /// <summary>The most frames to draw in a second; null for no limit. The tick rate does not depend on it.</summary>
    public int? TargetFrameRate { get; set; }
    public bool VerticalSync { get; set; } = true;

    /// <summary>Frames really drawn in a second. The host writes it.</summary>
    public float FramesPerSecond { get; set; }

    public Resolution Resolution { get; set; } = new(1280, 720);

    /// <summary>The sizes to choose from, smallest first. The host puts in those that its display can show.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; set; } =
    [new(960, 540), new(1280, 720), new(1920, 1080)];
    public bool FullScreen { get; set; }

    public IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High", "Best"];

    /// <summary>An index into <see cref="QualityNames"/>, kept in range because it may come from a saved file.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, QualityNames.Count - 1);
    } = 3;

    public bool CursorLocked { get; set; }
    public bool CursorVisible { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to flush the store and close.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Asks for a page in the browser. False unless it is http or https: the system would run anything else.</summary>
    public bool OpenPage(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return false;
        pages.Enqueue(page);
        return true;
    }

    /// <summary>For the host: the next page to open, handed over once; null if none is waiting.</summary>
    public Uri? TakePage() => pages.TryDequeue(out var page) ? page : null;
}
