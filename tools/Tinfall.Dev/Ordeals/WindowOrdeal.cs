namespace Tinfall.Dev;

/// <summary>
/// The real game in a real window, pushed about as a desktop does it: resized down to nothing, minimised, made full
/// screen and back, and robbed of the focus while a key is held in mid-jump. It must go on drawing and running, let
/// go of the keys it never heard released, never play a stall at once, and log no error. The cases take turns at
/// the four; chance gives the sizes, the keys and the waits. The game opens full screen, as it does the first time,
/// and each case first sees that its window covers the screen; all but the full-screen case then go to a window.
/// </summary>
public sealed class WindowOrdeal()
    : Ordeal(
        "window",
        "Resizes, minimises, makes full screen and takes the focus from the game's window under X, and reads its log.",
        8
    )
{
    /// <summary>The first room, where the hero has room to run and jump.</summary>
    private const string Room = "GameStart";

    /// <summary>Ticks beyond the wall clock that the time between two pulses may show: a frame's at either end.</summary>
    private const int SpareTicks = 2 * TickPacer.MostTicks + 2;

    private static readonly (int Width, int Height)[] Sizes =
    [
        (1, 1),
        (16, 9),
        (64, 36),
        (200, 600),
        (320, 180),
        (1000, 300),
        (853, 480),
        (1280, 720),
    ];

    private Desktop desktop = null!;
    private ContentLibrary content = null!;

    /// <summary>The keys that turn full screen off from play, and those that turn it on again.</summary>
    private string[] toWindowed = [];
    private string[] toFullScreen = [];

    protected override void Begin(int seed)
    {
        if (!File.Exists(GameWindow.Program))
            throw new FileNotFoundException($"Build the game first: there is no {GameWindow.Program}.");
        content = GameContent.Open();
        var player = new Player(content, PrefStore.InMemory());
        settings.ApplySaved(player.Run);
        Launch.BeginIn(player.Run, content.FindScene(Room)!);
        player.Wait(1);
        (toWindowed, toFullScreen) = (Trip(player), Trip(player));
        desktop = Desktop.Open();
    }

    protected override void End() => desktop?.Dispose();

    protected override string? Try(int number, Random chance)
    {
        using var game = new GameWindow(desktop, Room, chance.Next(1000));
        if (!game.Open())
            return "the window never showed the game running";
        game.Wait(1);
        if (Covers(game, "as it opened") is { } opening)
            return opening;
        if (number % 4 != 3 && Windowed(game) is { } leaving)
            return leaving;
        var (what, fault) = (number % 4) switch
        {
            1 => ("resized", Resize(game, chance)),
            2 => ("minimised", Minimise(game, chance)),
            3 => ("made full screen", FullScreen(game, chance)),
            _ => ("robbed of the focus in mid-jump", StealFocus(game, chance)),
        };
        fault ??= Leap(game.Pulses);
        var code = game.Stop();
        fault ??=
            code == 0 ? null : $"the game ended with {code?.ToString() ?? "no exit"} when asked to stop";
        fault ??= game.Errors is [var first, ..] ? $"the game logged {first}" : null;
        Out.WriteLine($"{number} {what}: {game.Pulses.Count} pulses, {(fault is null ? "fine" : fault)}");
        return fault;
    }

    private string? Resize(GameWindow game, Random chance)
    {
        foreach (var (width, height) in Sizes.OrderBy(_ => chance.Next()).Append((1280, 720)))
        {
            game.X("windowsize", game.Window, $"{width}", $"{height}");
            game.Wait(0.3 + chance.NextDouble());
            if (!game.Runs())
                return $"the game stopped running at {width}x{height}";
            Out.WriteLine($"asked for {width}x{height}, drew at {game.Last!.Width}x{game.Last.Height}");
        }
        if (!game.Await(() => game.Last is { Width: 1280, Height: 720 }, 10))
            return $"the window did not come back to 1280x720 but stayed {game.Last?.Width}x{game.Last?.Height}";
        return Draws(game, "after the resizing") ?? Moves(game, chance);
    }

    private static string? Minimise(GameWindow game, Random chance)
    {
        // Without a window manager nobody takes the request to iconify, so the window is also unmapped, as a
        // manager does when it minimises one.
        game.X("windowminimize", game.Window);
        game.X("windowunmap", game.Window);
        var hidden = 2 + chance.NextDouble() * 5;
        // Some systems give a hidden window no frames at all, which this stands for.
        var held = chance.Next(2) == 0;
        if (held)
            game.Hold(hidden);
        else
            game.Wait(hidden);
        game.X("windowmap", game.Window);
        game.Focus();
        if (!game.Runs())
            return $"the game stopped running after it was minimised for {hidden:0.0} s{(held ? ", its process held" : "")}";
        return Draws(game, "after it was minimised") ?? Moves(game, chance);
    }

    /// <summary>Out of full screen, into a window of some size, back to full screen, and out again.</summary>
    private string? FullScreen(GameWindow game, Random chance)
    {
        if (Windowed(game) is { } leaving)
            return leaving;
        var (width, height) = Sizes[chance.Next(3, Sizes.Length)];
        game.X("windowsize", game.Window, $"{width}", $"{height}");
        if (!game.Await(() => game.Last is { } last && (last.Width, last.Height) == (width, height), 10))
            return $"the window did not take the size {width}x{height} but stayed {game.Last?.Width}x{game.Last?.Height}";
        game.Tap(toFullScreen);
        if (!game.Await(() => game.Last is { FullScreen: true }, 10))
            return $"the window did not go full screen with {string.Join(' ', toFullScreen)}";
        game.Wait(0.5 + chance.NextDouble() * 2);
        if (
            (
                Covers(game, "after it went back to full screen")
                ?? Draws(game, "in full screen")
                ?? Moves(game, chance)
            ) is
            { } fault
        )
            return fault;
        if (Windowed(game) is { } again)
            return again;
        if (!game.Await(() => game.Last is { } last && (last.Width, last.Height) == (width, height), 10))
            return $"the window came back from full screen at {game.Last!.Width}x{game.Last.Height}, not {width}x{height} as it was";
        Out.WriteLine(
            $"full screen at {game.ScreenSize.Width}x{game.ScreenSize.Height}, windowed at {width}x{height}"
        );
        return Draws(game, "after full screen") ?? Moves(game, chance);
    }

    /// <summary>Turns full screen off with the settings' switch.</summary>
    private string? Windowed(GameWindow game)
    {
        game.Tap(toWindowed);
        if (!game.Await(() => game.Last is { FullScreen: false }, 10))
            return $"the window did not leave full screen with {string.Join(' ', toWindowed)}";
        game.Wait(0.5);
        return null;
    }

    /// <summary>Whether the game says it is full screen, draws for the whole screen, and its window covers it.</summary>
    private static string? Covers(GameWindow game, string when)
    {
        var screen = game.ScreenSize;
        if (
            !game.Await(
                () => game.Last is { FullScreen: true } last && (last.Width, last.Height) == screen,
                10
            )
        )
            return $"the game was not full screen at {screen.Width}x{screen.Height} {when}, but {(game.Last?.FullScreen == true ? "full screen" : "windowed")} at {game.Last?.Width}x{game.Last?.Height}";
        if (!game.Await(() => game.Geometry == screen, 10))
            return $"the game said it was full screen {when}, but its window covered {game.Geometry.Width}x{game.Geometry.Height} of the {screen.Width}x{screen.Height} screen";
        return null;
    }

    private string? StealFocus(GameWindow game, Random chance)
    {
        using var thief = desktop.Thief();
        try
        {
            var window = "";
            if (
                !game.Await(
                    () =>
                        desktop.Run("xdotool", "search", "--onlyvisible", "--classname", "^thief$")
                            is { } found
                        && (window = found.Split('\n')[0].Trim()).Length > 0,
                    20
                )
            )
                return "the window to take the focus with never showed";
            game.Focus();
            return StealFocus(game, chance, window);
        }
        finally
        {
            thief.Kill();
            thief.WaitForExit();
        }
    }

    private static string? StealFocus(GameWindow game, Random chance, string thief)
    {
        var run = chance.Next(2) == 0 ? "d" : "a";
        game.KeyDown(run);
        game.Wait(0.3 + chance.NextDouble());
        game.KeyDown("space");
        game.Wait(chance.NextDouble() * 0.3);
        game.X("windowfocus", thief);
        var away = game.Now;
        game.KeyUp("space");
        game.KeyUp(run);
        game.Wait(1 + chance.NextDouble() * 4);
        if (game.Pulses.LastOrDefault(pulse => pulse.Seconds > away + 0.5) is not { Focused: false })
            return "the window kept the focus that was taken from it";
        game.Focus();
        if (!game.Await(() => game.Last is { Focused: true }, 10))
            return "the window never had the focus back";
        // Time to land, then a second in which a stuck key would still run.
        game.Wait(1.5);
        var back = game.Now;
        game.Wait(1.2);
        var after = game.Pulses.Where(pulse => pulse.Seconds > back && pulse.Hero is not null).ToList();
        if (after.Count < 2)
            return "the game said too little after the focus came back";
        if (after.FirstOrDefault(pulse => pulse.Held != "") is { } stuck)
            return $"the keys [{stuck.Held}] were still held after the focus came back";
        var moved = Math.Abs(after[^1].Hero!.Value.X - after[0].Hero!.Value.X);
        return moved > 0.05f
            ? $"the hero went on running {moved:0.00} units after the focus came back: the key '{run}' is stuck"
            : Moves(game, chance);
    }

    /// <summary>Whether the game still answers keys: the hero runs one way or the other while a key is held.</summary>
    private static string? Moves(GameWindow game, Random chance)
    {
        var first = chance.Next(2) == 0 ? "d" : "a";
        var (from, to) = (game.Last?.Hero, (Vector2?)null);
        foreach (var run in (string[])[first, first == "d" ? "a" : "d"])
        {
            var before = game.Last?.Hero;
            game.KeyDown(run);
            game.Wait(1.2);
            game.KeyUp(run);
            game.Wait(0.6);
            if (game.Last?.Hero is { } after && before is { } start && Math.Abs(after.X - start.X) > 0.5f)
                return null;
            to = game.Last?.Hero;
        }
        return $"the hero ran neither way with A or D held (from {from} to {to})";
    }

    private static string? Draws(GameWindow game, string when) =>
        game.Draws() ? null : $"the window stopped drawing {when}";

    /// <summary>Whether the game ever played a stall at once, in one frame or between two of its pulses.</summary>
    private static string? Leap(IReadOnlyList<GameWindow.Pulse> pulses)
    {
        if (pulses.FirstOrDefault(pulse => pulse.MostInFrame > TickPacer.MostTicks) is { } burst)
            return $"the game played {burst.MostInFrame} ticks in one frame, before tick {burst.Tick}";
        foreach (var (before, after) in pulses.Zip(pulses.Skip(1)))
        {
            var (ticks, seconds) = (after.Tick - before.Tick, after.GameSeconds - before.GameSeconds);
            if (ticks > seconds * Clock.TicksPerSecond + SpareTicks)
                return $"the game leapt {ticks} ticks in {seconds:0.000} s, up to tick {after.Tick}";
        }
        return null;
    }

    /// <summary>The keys that go from play to the full-screen switch of the settings, use it, and go back to play.</summary>
    private static string[] Trip(Player player)
    {
        var keys = new List<string>();
        var seen = new List<string?>();
        var was = player.Run.App.FullScreen;
        Press(Key.Escape, "Escape");
        foreach (var target in (string[])["to-options", "to-settings", "full-screen"])
        {
            for (var steps = 0; player.Focused != target; steps++)
            {
                if (steps == 20)
                    throw new InvalidOperationException(
                        $"The keys never reach {target} in the pause menu, only {string.Join(", ", seen)}."
                    );
                Press(Key.DownArrow, "Down");
            }
            Press(Key.Enter, "Return");
        }
        for (var steps = 0; player.Run.Focus.IsInMenu; steps++)
        {
            if (steps == 5)
                throw new InvalidOperationException("Escape never leaves the settings.");
            Press(Key.Escape, "Escape");
        }
        if (player.Run.App.FullScreen == was)
            throw new InvalidOperationException("The full-screen switch did not switch.");
        return [.. keys];

        void Press(Key key, string name)
        {
            player.Tap(key);
            player.Wait(0.2f);
            keys.Add(name);
            seen.Add(player.Focused);
        }
    }
}
