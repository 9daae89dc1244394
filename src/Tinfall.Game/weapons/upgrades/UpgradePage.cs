namespace Tinfall.Game;

/// <summary>The upgrade screen: shows the points to spend, and is as wide as the guns on show need.</summary>
public sealed class UpgradePage : Component
{
    private const float Margin = 34;

    private int? shown;

    public required Panel Panel { get; set; }
    public required Stack Sections { get; set; }
    public required Label Points { get; set; }

    /// <summary>Shown while there are points to spend.</summary>
    public required Entity Purse { get; set; }

    /// <summary>Shown in its place when there are none.</summary>
    public required Entity EmptyPurse { get; set; }

    protected override void OnLateFrame()
    {
        var points = UpdateWeapon.stats;
        if (shown != points)
            (shown, Points.Text) = (points, $"{points}");
        (Purse.Hidden, EmptyPurse.Hidden) = (points <= 0, points > 0);
        Panel.Size = Panel.Size with { X = Sections.Length + 2 * Margin };
    }
}
