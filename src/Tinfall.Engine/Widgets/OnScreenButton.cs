namespace Tinfall.Engine;

/// <summary>Holds a key down for as long as a pointer is on it, so that every listener to that key's actions hears it.</summary>
public sealed class OnScreenButton : Control
{
    public OnScreenButton() => TakesFocus = false;

    public required Key Key { get; set; }

    protected override void OnPress(Vector2 point) => Run.Input.Keyboard.Press(Key);

    protected override void OnRelease() => Run.Input.Keyboard.Release(Key);
}
