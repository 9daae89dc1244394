namespace Tinfall.Game;

/// <summary>Writes the rate of the <see cref="fpsCounter"/> on its entity into a label, coloured by how good it is.</summary>
public sealed class fpsDisplay : Component
{
    private const int HighestShown = 200;
    private static readonly string[] stingsformat =
    [
        .. Enumerable.Range(0, HighestShown + 1).Select(rate => $"{rate:00}"),
    ];

    public required Label label { get; init; }

    /// <summary>The first that the rate reaches gives the colour.</summary>
    public fpscolor[] fpsColor { get; init; } = [];

    private fpsCounter fpscounter => field ??= Entity.Get<fpsCounter>();

    public void Diplay(Label label, int fps)
    {
        label.Text = stingsformat[Math.Clamp(fps, 0, HighestShown)];
        foreach (var step in fpsColor)
        {
            if (step.MinFps > fps)
                continue;
            label.Color = step.color;
            return;
        }
    }

    protected override void OnFrame() => Diplay(label, fpscounter.FPS);

    /// <summary>A colour, and the lowest rate that takes it.</summary>
    public sealed class fpscolor
    {
        public Rgba color { get; init; }
        public int MinFps { get; init; }
    }
}
