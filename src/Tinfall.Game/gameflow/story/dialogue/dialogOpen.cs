namespace Tinfall.Game;

/// <summary>Shows something at a press, for as long as it is on.</summary>
public sealed class dialogOpen : ControlsUser
{
    public required Entity box { get; init; }

    public void open() => box.Active = true;

    protected override void OnCreated() => pcontrols.Main.Interactive.Performed += _ => open();
}
