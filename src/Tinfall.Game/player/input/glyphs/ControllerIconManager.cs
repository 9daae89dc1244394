namespace Tinfall.Game;

/// <summary>Decides which glyph set is shown, from the devices that are plugged in and used. It outlives its scene.</summary>
public sealed class ControllerIconManager : Component
{
    private const string TemplateName = "glyph-manager";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
    private static readonly string[] PlayStationWords = ["dual", "ps", "playstation", "wireless controller"];

    private SceneInput? playerInput;

    public required ControlIconsSet keyboardIcons { get; init; }
    public required ControlIconsSet xboxIcons { get; init; }
    public required ControlIconsSet psIcons { get; init; }

    /// <summary>Never applied: a <see cref="ButtonGlyph"/> prefers it while the touch controls are in use.</summary>
    public required ControlIconsSet touchIcons { get; init; }

    /// <summary>The set applied last in this run.</summary>
    public ControlIconsSet? lastIconSet => Run.Shared<Choice>().Icons;

    private Matches<IconElement> allIconElements => Scene.All<IconElement>();

    /// <summary>The run's manager, brought in at first need so that no scene has to place one.</summary>
    public static ControllerIconManager Of(Scene scene) =>
        scene.Find<ControllerIconManager>()
        ?? scene.Spawn(scene.Run.Content.Templates[TemplateName]).Get<ControllerIconManager>();

    public ControlIconsSet IconsOf(InputDevice device)
    {
        if (ControllerDetector.IsXbox(device))
            return xboxIcons;
        foreach (var word in PlayStationWords)
        {
            if (device.Name.Contains(word, AnyCase))
                return psIcons;
        }
        return device.Interface.Contains("hid", AnyCase) ? psIcons : keyboardIcons;
    }

    protected override void OnCreated() => Entity.OutlivesScene = true;

    protected override void OnSwitchedOn()
    {
        Run.SceneLoaded += TakeUp;
        Run.Input.DeviceAdded += ApplyIconsByDevice;
        Run.Input.DeviceRemoved += ApplyKeyboard;
        TakeUp(Scene.Source);
    }

    protected override void OnSwitchedOff()
    {
        Run.SceneLoaded -= TakeUp;
        Run.Input.DeviceAdded -= ApplyIconsByDevice;
        Run.Input.DeviceRemoved -= ApplyKeyboard;
        playerInput?.ControlsChanged -= DetectInitialDevice;
    }

    // No notice comes in a scene without a scene input, nor when the player ignores a pad that was plugged in.
    protected override void OnFrame()
    {
        if (Run.Input.AnyWentDown)
            DetectInitialDevice(playerInput);
    }

    private void TakeUp(SceneSource? loaded)
    {
        playerInput?.ControlsChanged -= DetectInitialDevice;
        playerInput = Scene.Find<SceneInput>();
        playerInput?.ControlsChanged += DetectInitialDevice;
        if (lastIconSet is { } icons)
            ApplyIcons(icons);
        else
            CheckConnectedDevices();
    }

    private void CheckConnectedDevices() =>
        ApplyIcons(Run.Input.Pads is [var first, ..] ? IconsOf(first) : keyboardIcons);

    private void DetectInitialDevice(SceneInput? input)
    {
        var byPad = input?.CurrentScheme.Contains("gamepad", AnyCase) ?? Run.Input.LastUsed is Pad;
        ApplyIcons(byPad && Run.Input.CurrentPad is { } pad ? IconsOf(pad) : keyboardIcons);
    }

    private void ApplyKeyboard(InputDevice removed) => ApplyIcons(keyboardIcons);

    private void ApplyIconsByDevice(InputDevice device) => ApplyIcons(IconsOf(device));

    private void ApplyIcons(ControlIconsSet iconSet)
    {
        Run.Shared<Choice>().Icons = iconSet;
        foreach (var element in allIconElements)
            element.SetIcon(iconSet);
    }

    private sealed class Choice
    {
        public ControlIconsSet? Icons { get; set; }
    }
}
