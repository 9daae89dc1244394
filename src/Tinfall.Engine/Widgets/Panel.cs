namespace Tinfall.Engine;

/// <summary>A page of a menu. While it is the front one, no control drawn beneath it can be reached.</summary>
public sealed class Panel : Widget
{
    /// <summary>Gets the focus whenever this is the front panel and nothing in reach has it.</summary>
    public Control? First { get; set; }

    /// <summary>Raised on the front panel by the cancel action, and by a press outside it that hits no control.</summary>
    public event Action? Dismissed;

    internal static Panel? FrontOf(Scene scene)
    {
        Panel? front = null;
        foreach (var panel in scene.All<Panel>())
        {
            if (panel.IsShown && front?.IsInFrontOf(panel) != true)
                front = panel;
        }
        return front;
    }

    internal void Dismiss() => Dismissed?.Invoke();
}
