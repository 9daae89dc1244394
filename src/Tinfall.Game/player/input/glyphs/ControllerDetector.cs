/*
 * Listens to the hub's device events while switched on and logs each one, and lends its name test,
 * IsXbox, to ControllerIconManager.
 */
namespace Tinfall.Game;

/// <summary>Writes to the log when a device is plugged in or out.</summary>
public sealed class ControllerDetector : Component
{
    /// <summary>
    /// ControllerIconManager.IconsOf must ask this before trying its PlayStation words: "Xbox
    /// Wireless Controller" also contains "wireless controller" and would otherwise get the
    /// PlayStation set.
    /// </summary>
    public static bool IsXbox(InputDevice device) =>
        device.Interface.Contains("xinput", StringComparison.OrdinalIgnoreCase)
        || device.Name.Contains("xbox", StringComparison.OrdinalIgnoreCase);

    protected override void OnSwitchedOn()
    {
        Run.Input.DeviceAdded += ReportAdded;
        Run.Input.DeviceRemoved += ReportRemoved;
    }

    /// <summary>
    /// Undoes each subscription, so that switching off and on again does not log a device twice.
    /// </summary>
    protected override void OnSwitchedOff()
    {
        Run.Input.DeviceAdded -= ReportAdded;
        Run.Input.DeviceRemoved -= ReportRemoved;
    }

    private void ReportAdded(InputDevice device)
    {
        Log.Message($"Устройство подключено: {device.Name} ({device.Interface})");
        if (IsXbox(device))
            Log.Message("Обнаружен Xbox контроллер!");
    }

    private void ReportRemoved(InputDevice device) => Log.Message($"Устройство отключено: {device.Name}");
}
