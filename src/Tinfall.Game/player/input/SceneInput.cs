namespace Tinfall.Game;

/// <summary>The actions that a scene's components share and hold off, bound to the device last used.</summary>
public sealed class SceneInput : Component
{
    // The glyphs take a scheme for a pad's by the word "gamepad" in its name.
    private static readonly Scheme KeyboardScheme = new("keyboard", ActionNames.KeyboardScheme);
    private static readonly Scheme XboxScheme = new("xbox gamepad", ActionNames.XboxScheme);
    private static readonly Scheme PlayStationScheme = new(
        "playstation gamepad",
        ActionNames.PlayStationScheme
    );

    private Pad? pad;

    /// <summary>Raised when the player changes to a pad, to another pad, or back to the keyboard.</summary>
    public event Action<SceneInput>? ControlsChanged;

    public string CurrentScheme => SchemeInUse.Name;

    // Made at first use, because other components subscribe before this one's own hooks have run.
    public ActionSet Actions => field ??= new ActionSet(ActionText.Scene, Run.Input);

    private Scheme SchemeInUse =>
        Run.Input.LastUsed switch
        {
            Pad used when used.Is(DeviceKind.PlayStationPad) => PlayStationScheme,
            Pad => XboxScheme,
            _ => KeyboardScheme,
        };

    /// <summary>The action of that name; an unknown name throws.</summary>
    public InputAction this[string name] => Actions[name];

    /// <summary>Hands every phase of an action to a component's handler, for as long as its entity is active.</summary>
    public void Route(string action, Component receiver, Action<ActionEvent> handler) =>
        this[action]
            .Listen(press =>
            {
                if (receiver.Entity.IsActive)
                    handler(press);
            });

    protected override void OnSwitchedOn()
    {
        ApplyScheme();
        Actions.Enable();
        Run.Input.LastUsedChanged += Follow;
    }

    protected override void OnSwitchedOff()
    {
        Run.Input.LastUsedChanged -= Follow;
        Actions.Disable();
    }

    protected override void OnRemoved() => Actions.Dispose();

    private void Follow(InputDevice device)
    {
        if (device as Pad == pad)
            return;
        ApplyScheme();
        Run.Input.Raise(ControlsChanged, this);
    }

    private void ApplyScheme()
    {
        pad = Run.Input.LastUsed as Pad;
        Actions.Mask = SchemeInUse.Group;
    }

    private sealed record Scheme(string Name, string Group);
}
