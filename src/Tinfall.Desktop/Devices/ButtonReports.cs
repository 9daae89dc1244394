namespace Tinfall.Desktop;

/// <summary>Passes on a button's change, for any device.</summary>
internal static class ButtonReports
{
    /// <summary>Does nothing for null, which stands for a button that the game does not know.</summary>
    public static void Report<TButton>(this InputDevice<TButton> device, TButton? button, bool down)
        where TButton : struct, Enum
    {
        if (button is not { } known)
            return;
        if (down)
            device.Press(known);
        else
            device.Release(known);
    }
}
