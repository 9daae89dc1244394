namespace Tinfall.Tests;

public sealed partial class TestGame
{
    /// <summary>Clicks the pause button, and then each of these widgets in turn.</summary>
    public void PauseAndClick(string widgets)
    {
        foreach (var widget in $"pause-button {widgets}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tick();
            Click(widget);
        }
        Tick();
    }
}
