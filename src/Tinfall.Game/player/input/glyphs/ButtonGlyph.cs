namespace Tinfall.Game;

/// <summary>Shows the button of an action on the device last used, or on the device of the layout page that it lies in.</summary>
public sealed class ButtonGlyph : IconElement
{
    public required GlyphAction Action { get; set; }

    private ControllerIconManager Manager => field ??= ControllerIconManager.Of(Scene);

    protected override void OnSetUp() => Show();

    // The touch controls come and go without a notice, and code may change the action.
    protected override void OnLateFrame() => Show();

    protected override Sprite? PictureIn(ControlIconsSet iconSet)
    {
        var byTouch = TouchControls.AreInUse(Run) || Run.Input.LastUsed is Touchscreen;
        return (Entity.FindAbove<LayoutPage>()?.Icons ?? (byTouch ? Manager.touchIcons : iconSet))[Action];
    }

    private void Show() => SetIcon(Manager.lastIconSet);
}
