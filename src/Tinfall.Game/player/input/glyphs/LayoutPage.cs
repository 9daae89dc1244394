namespace Tinfall.Game;

/// <summary>A page whose glyphs are all the keyboard's or, if it has pictures of pads, those of the player's pad.</summary>
public sealed class LayoutPage : Component
{
    public Entity? XboxPad { get; init; }
    public Entity? PsPad { get; init; }

    public ControlIconsSet Icons =>
        XboxPad is null ? Manager.keyboardIcons
        : HasPsPad ? Manager.psIcons
        : Manager.xboxIcons;

    private ControllerIconManager Manager => field ??= ControllerIconManager.Of(Scene);
    private bool HasPsPad => Run.Input.CurrentPad is { } pad && Manager.IconsOf(pad) == Manager.psIcons;

    protected override void OnSetUp() => ShowPad();

    protected override void OnLateFrame() => ShowPad();

    private void ShowPad()
    {
        XboxPad?.Active = !HasPsPad;
        PsPad?.Active = HasPsPad;
    }
}
