namespace Tinfall.Game;

/// <summary>Lists the scene's <see cref="inputmanagers"/> table, and gives a clicked row the next key pressed.</summary>
public sealed class KeyBindManagers : Component
{
    private readonly Dictionary<string, Label> buttonToLabel = [];
    private string? buttonToRebind;
    private long waitingSinceTick;

    public required Template keyItemPrefab { get; init; }
    public required Entity keyList { get; init; }

    private inputmanagers inputManagers => field ??= Scene.Get<inputmanagers>();

    public void StartRebindFor(string buttonNames)
    {
        Log.Message($"StartRebindFor{buttonNames}");
        if (buttonToRebind != buttonNames)
            (buttonToRebind, waitingSinceTick) = (buttonNames, Clock.Tick);
    }

    protected override void OnSetUp()
    {
        foreach (var name in inputManagers.GetButtonNames())
        {
            var row = Scene.Spawn(keyItemPrefab, keyList);
            row.LocalScale = Vector2.One;
            row.FindBelow("Button Name")!.Get<Label>().Text = name;
            var button = row.FindBelow("Button")!;
            button.Get<Button>().Clicked += () => StartRebindFor(name);
            buttonToLabel[name] = button.FindBelow("Button text")!.Get<Label>();
            buttonToLabel[name].Text = inputManagers.GetKeyNameForButton(name);
        }
    }

    protected override void OnFrame()
    {
        // Menus are worked just before the clock moves on, and the press that chose the row is not the answer.
        if (buttonToRebind is null || Clock.Tick <= waitingSinceTick + 1)
            return;
        if (Run.Input.FirstWentDown is not { } key)
            return;
        inputManagers.SetButtonForKey(buttonToRebind, key);
        buttonToLabel[buttonToRebind].Text = key.ToString();
        buttonToRebind = null;
    }
}
