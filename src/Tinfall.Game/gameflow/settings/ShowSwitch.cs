namespace Tinfall.Game;

/// <summary>
/// The player's choice to see something or not. It lives in a pair of saved keys, so the switch on the settings page
/// and the one that hides the thing in a room need not know each other.
/// </summary>
public sealed class ShowSwitch(ShowSwitch.Kind kind) : Component
{
    public sealed record Kind(string HiddenKey, string ShownKey);

    public static readonly Family<Kind> Members = new()
    {
        ["controlpanel"] = new(SavedKeys.TouchControlsHidden, SavedKeys.TouchControlsShown),
        ["fogpanel"] = new(SavedKeys.AirHidden, SavedKeys.AirShown),
    };

    private bool? applied;

    /// <summary>What it shows and hides.</summary>
    public Entity[] controlUI { get; init; } = [];
    public Label? langtext { get; init; }
    public Toggle? Toggle { get; init; }

    /// <summary>True while the thing is hidden.</summary>
    public bool uicontrol
    {
        get => Store.GetInt(kind.HiddenKey) == 1 || Store.GetInt(kind.ShownKey, 1) != 1;
        private set
        {
            Store.SetInt(value ? kind.HiddenKey : kind.ShownKey, 1);
            Store.Delete(value ? kind.ShownKey : kind.HiddenKey);
        }
    }

    public void Control() => uicontrol = !uicontrol;

    protected override void OnSetUp() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var hidden = uicontrol;
        if (hidden == applied)
            return;
        applied = uicontrol = hidden;
        foreach (var thing in controlUI)
            thing.Active = !hidden;
        Toggle?.Value = !hidden;
        langtext?.Key = Run.Content.Texts[hidden ? "settings-off" : "settings-on"];
    }
}
