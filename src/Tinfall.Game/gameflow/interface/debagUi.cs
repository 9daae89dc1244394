/*
 * Appends each message and a newline to one label, which set-up empties first.
 */
namespace Tinfall.Game;

/// <summary>A log on the screen.</summary>
public sealed class debagUi : Component
{
    public required Label debugText { get; init; }

    public void DisplayDebugInfo(string message) => debugText.Text += message + "\n";

    protected override void OnSetUp() => debugText.Text = "";
}
