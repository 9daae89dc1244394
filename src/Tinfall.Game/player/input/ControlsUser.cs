namespace Tinfall.Game;

/// <summary>A component with its own controls, on while it is on. Overrides of its hooks call the base.</summary>
public abstract class ControlsUser : Component
{
    protected PlayerControls pcontrols => field ??= new PlayerControls(Run.Input);

    protected override void OnSwitchedOn() => pcontrols.Enable();

    protected override void OnSwitchedOff() => pcontrols.Disable();

    protected override void OnRemoved() => pcontrols.Dispose();
}
