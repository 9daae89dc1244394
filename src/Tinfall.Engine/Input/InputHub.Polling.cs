namespace Tinfall.Engine;

/// <summary>A button or axis that is polled directly, outside any action set.</summary>
public sealed record NamedInput(InputControl[] Positive, params InputControl[] Negative);

public sealed partial class InputHub
{
    /// <summary>Whether any key, mouse button or pad button went down in this tick.</summary>
    public bool AnyWentDown => FirstWentDown is not null;

    /// <summary>The first of <see cref="InputControl.Buttons"/> that went down in this tick.</summary>
    public InputControl? FirstWentDown
    {
        get
        {
            for (var i = 0; i < InputControl.Buttons.Count; i++)
            {
                if (WentDown(InputControl.Buttons[i]))
                    return InputControl.Buttons[i];
            }
            return null;
        }
    }

    /// <summary>Whether one of these went down in this tick, even if it is up again.</summary>
    public bool WentDown(params ReadOnlySpan<InputControl> controls) =>
        Most(controls, static (device, index) => device.WentDown(index) ? 1 : 0) > 0;

    public bool IsHeld(params ReadOnlySpan<InputControl> controls) =>
        Most(controls, static (device, index) => device.IsHeld(index) ? 1 : 0) > 0;

    public bool WentDown(NamedInput input) => WentDown(input.Positive) || WentDown(input.Negative);

    public bool IsHeld(NamedInput input) => IsHeld(input.Positive) || IsHeld(input.Negative);

    /// <summary>From -1 to 1.</summary>
    public float Axis(NamedInput input) => Amount(input.Positive) - Amount(input.Negative);

    private float Amount(InputControl[] controls) =>
        Most(controls, static (device, index) => device.Read(index).X);

    private float Most(ReadOnlySpan<InputControl> controls, Func<InputDevice, int, float> measure)
    {
        var most = 0f;
        foreach (var control in controls)
        {
            foreach (var device in DeviceList)
            {
                if (device.Is(control.Device))
                    most = Math.Max(most, measure(device, control.Index));
            }
        }
        return most;
    }
}
