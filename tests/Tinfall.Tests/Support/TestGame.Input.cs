namespace Tinfall.Tests;

public sealed partial class TestGame
{
    public InputHub Input => Run.Input;

    /// <summary>Taps a key and plays the tick that takes it in.</summary>
    public void Tap(Key key)
    {
        Input.Keyboard.Tap(key);
        Tick();
    }

    /// <summary>Plays with a key held; the next tick sees it released.</summary>
    public void Hold(Key key, float seconds)
    {
        Input.Keyboard.Press(key);
        Wait(seconds);
        Input.Keyboard.Release(key);
    }
}
