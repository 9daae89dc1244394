namespace Tinfall.Game;

/// <summary>Shows how much of the world has been explored.</summary>
public sealed class MapProgressUI : Component
{
    private int shown = -1;

    /// <summary>The scene's own, unless another is given.</summary>
    public MapProgressTracker? tracker { get; set; }
    public required Label progressText { get; init; }
    public Image? Bar { get; init; }

    protected override void OnSetUp() => tracker ??= Scene.Find<MapProgressTracker>();

    protected override void OnLateFrame()
    {
        var percent = tracker?.GetMapOpenedPercent() ?? 0;
        if (percent == shown)
            return;
        (shown, progressText.Text) = (percent, $"{percent}%");
        Bar?.Fill = percent / 100f;
    }
}
