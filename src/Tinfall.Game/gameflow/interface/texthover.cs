namespace Tinfall.Game;

/// <summary>Swaps two panels; give its methods to a control's <c>enter</c> and <c>leave</c>.</summary>
public sealed class texthover : Component
{
    public required Entity Hoverpanel { get; init; }
    public required Entity Hoverpanelhard { get; init; }

    public void OnPointerMove() => (Hoverpanel.Active, Hoverpanelhard.Active) = (true, false);

    public void OnPointerExit() => (Hoverpanel.Active, Hoverpanelhard.Active) = (false, true);
}
