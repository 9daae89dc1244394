namespace Tinfall.Game;

/// <summary>Says which of the menu actions of the scene input on its entity were pressed in this tick.</summary>
public sealed class inputMang : Component
{
    /// <summary>The scene input of the one that was set up last.</summary>
    public static SceneInput? PlayerInput => Run.Current.Shared<Known>().Input;

    /// <summary>The first that was set up while no other was alive.</summary>
    public static inputMang? instance =>
        Run.Current.Shared<Known>().First is { Entity.IsRemoved: false } first ? first : null;

    public bool MenuOpenInput { get; private set; }
    public bool MapOpenInput { get; private set; }
    public bool UImenuClose { get; private set; }
    public bool UImapClose { get; private set; }
    public bool UIshophp { get; private set; }
    public bool UIshopenergy { get; private set; }

    private SceneInput Input => field ??= Entity.Get<SceneInput>();

    protected override void OnSetUp()
    {
        var known = Run.Shared<Known>();
        (known.First, known.Input) = (instance ?? this, Input);
    }

    protected override void OnFrame()
    {
        MenuOpenInput = Input[ActionNames.Paused].WasPressedThisTick;
        MapOpenInput = Input[ActionNames.Map].WasPressedThisTick;
        UImenuClose = Input[ActionNames.PausedClose].WasPressedThisTick;
        UImapClose = Input[ActionNames.MapClose].WasPressedThisTick;
        UIshophp = UIshopenergy = Input[ActionNames.Interactive].WasPressedThisTick;
    }

    private sealed class Known
    {
        public inputMang? First { get; set; }
        public SceneInput? Input { get; set; }
    }
}
