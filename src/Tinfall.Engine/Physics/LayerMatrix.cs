namespace Tinfall.Engine;

/// <summary>Which of the 32 collision layers meet which. It belongs to the run, so a switch outlives its scene.</summary>
public sealed class LayerMatrix
{
    private readonly bool[,] apart = new bool[32, 32];

    internal LayerMatrix(IEnumerable<(int, int)> apartAtFirst)
    {
        foreach (var (a, b) in apartAtFirst)
            SetMeeting(a, b, false);
    }

    public bool Meet(int a, int b) => !apart[a, b];

    /// <summary>Switches collisions and trigger contacts between two layers on or off.</summary>
    public void SetMeeting(int a, int b, bool meet) => apart[a, b] = apart[b, a] = !meet;
}
