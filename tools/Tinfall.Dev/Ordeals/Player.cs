namespace Tinfall.Dev;

/// <summary>The real game without a window, played with keys and clicks as a player would play it.</summary>
public sealed class Player
{
    public Player(ContentLibrary content, PrefStore store, int seed = 1)
    {
        Run = new Run(content, seed, store);
        Run.Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error && !Errors.Contains(text))
                Errors.Add(text);
        };
    }

    public Run Run { get; }
    public Scene Scene => Run.Scene;
    public List<string> Errors { get; } = [];

    public string? Focused => Run.Focus.Current?.Entity.Name;

    /// <summary>The lines of text on the screen.</summary>
    public IEnumerable<string> Lines =>
        new ScenePainter().Paint(Scene).Texts.Select(text => text.Line.Text).Distinct();

    public Controler? Hero => Scene.All<Controler>().FirstOrDefault();

    public bool Shows(string name) => Scene.FindNamed(name) is not null;

    /// <summary>Starts as a player does, and waits at the main menu's buttons.</summary>
    public Player AtMainMenu()
    {
        Launch.Begin(Run);
        WaitUntil(() => Scene.Name == SceneNames.Menu, 10);
        Tap(Key.Space);
        Tick(2);
        return this;
    }

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Run.Tick();
    }

    public void Wait(float seconds) => Tick(Ticks(seconds));

    /// <summary>Plays until something holds, for a bounded time; false if it never did.</summary>
    public bool WaitUntil(Func<bool> holds, float atMostSeconds)
    {
        for (var ticks = Ticks(atMostSeconds); !holds(); ticks--)
        {
            if (ticks == 0)
                return false;
            Tick();
        }
        return true;
    }

    public void Tap(Key key)
    {
        Run.Input.Keyboard.Tap(key);
        Tick();
    }

    public void Hold(Key key, float seconds)
    {
        Run.Input.Keyboard.Press(key);
        Wait(seconds);
        Run.Input.Keyboard.Release(key);
    }

    /// <summary>Clicks the middle of a widget and plays the tick that takes it in; false if there is none.</summary>
    public bool Click(string widget)
    {
        if (Scene.FindNamed(widget)?.Find<Widget>() is not { } found)
            return false;
        Run.Input.Mouse.Click(found.ScreenArea.Center * new Vector2(1, -1) + Picture.ScreenSize / 2);
        Tick(2);
        return true;
    }

    /// <summary>Walks the hero to the save point of the room and uses it.</summary>
    public void SaveHere()
    {
        var point = Scene.Get<SaveData>();
        Hero!.Position = Hero.Position with { X = point.Position.X };
        Wait(0.3f);
        Tap(Key.R);
        Tick();
    }

    private static int Ticks(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);
}
