namespace Tinfall.Game;

/// <summary>Writes to the log when a pointer goes down on the control of its entity.</summary>
public sealed class TestTouch : Component
{
    protected override void OnCreated() =>
        Entity.Get<Control>().Pressed += () => Log.Message("Touch detected on joystick");
}
