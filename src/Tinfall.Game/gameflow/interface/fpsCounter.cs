namespace Tinfall.Game;

/// <summary>Averages the rate at which the window really draws, which is not the rate of the ticks.</summary>
public sealed class fpsCounter : Component
{
    private int[] fpsBuffer = [];
    private int fpsbuferindx;

    /// <summary>How many ticks are averaged. Those before the first count as 0.</summary>
    public int frammeRange { get; set; } = 200;
    public int FPS { get; private set; }

    protected override void OnFrame()
    {
        frammeRange = Math.Max(1, frammeRange);
        if (fpsBuffer.Length != frammeRange)
            (fpsBuffer, fpsbuferindx) = (new int[frammeRange], 0);
        fpsBuffer[fpsbuferindx] = (int)MathF.Round(Run.App.FramesPerSecond);
        fpsbuferindx = (fpsbuferindx + 1) % frammeRange;
        FPS = fpsBuffer.Sum() / frammeRange;
    }
}
