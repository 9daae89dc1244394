namespace Tinfall.Game;

/// <summary>Hides the mouse pointer during play and keeps it in the window; the action Tab frees it and locks it again.</summary>
public sealed class cursor : ControlsUser
{
    private bool isLocked = true;

    /// <summary>Whatever the lock says, nobody is left to work a menu or the touch controls blind.</summary>
    private bool IsNeeded =>
        Clock.Scale == 0 || Run.Focus.IsInMenu || Run.Input.LastUsed is Mouse || TouchControls.AreInUse(Run);

    protected override void OnCreated() => pcontrols.Main.Tab.Performed += _ => isLocked = !isLocked;

    protected override void OnSetUp() => Lock(isLocked && !IsNeeded);

    protected override void OnLateFrame() => Lock(isLocked && !IsNeeded);

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Lock(false);
    }

    private void Lock(bool locked) => (Run.App.CursorLocked, Run.App.CursorVisible) = (locked, !locked);
}
