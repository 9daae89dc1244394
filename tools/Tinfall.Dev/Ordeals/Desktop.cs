using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tinfall.Dev;

/// <summary>An X display to open windows on: the one given, or a virtual one of its own.</summary>
internal sealed class Desktop : IDisposable
{
    private readonly Process? server;

    private Desktop(string name, Process? server) => (Name, this.server) = (name, server);

    public string Name { get; }

    /// <summary>The X programs this needs, and the Debian packages that bring them.</summary>
    private static readonly (string Program, string Package)[] Tools =
    [
        ("Xvfb", "xvfb"),
        ("xdotool", "xdotool"),
        ("xwd", "x11-apps"),
        ("xlogo", "x11-apps"),
    ];

    /// <summary>The display in <c>DISPLAY</c>, else a virtual screen started on the first free number.</summary>
    public static Desktop Open()
    {
        var given = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } named ? named : null;
        var lacking = Tools
            .Where(tool => !OnPath(tool.Program) && (given is null || tool.Program != "Xvfb"))
            .ToList();
        if (lacking.Count > 0)
            throw new IOException(
                $"This needs {string.Join(", ", lacking.Select(tool => tool.Program))}; install {string.Join(" ", lacking.Select(tool => tool.Package).Distinct())}."
            );
        if (given is not null)
            return new Desktop(given, null);
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X{n}-lock"));
        var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true };
        // Larger than the window, so that full screen is seen to be so. Without -noreset the server restarts
        // whenever the last client leaves it.
        foreach (var argument in (string[])[$":{number}", "-screen", "0", "1920x1080x24", "-noreset"])
            start.ArgumentList.Add(argument);
        var server =
            Process.Start(start) ?? throw new IOException("Could not start Xvfb, which this ordeal needs.");
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var desktop = new Desktop($":{number}", server);
        for (var waited = 0; !desktop.Answers(); waited++)
        {
            if (waited == 100 || server.HasExited)
                throw new IOException($"Xvfb did not open the display :{number}.");
            Thread.Sleep(100);
        }
        return desktop;
    }

    /// <summary>Runs an X tool on this display and gives what it printed; null if it failed.</summary>
    public string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        var printed = tool.StandardOutput.ReadToEndAsync();
        _ = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(20_000))
        {
            tool.Kill();
            return null;
        }
        return tool.ExitCode == 0 ? printed.Result : null;
    }

    /// <summary>A small window of another program, to take the focus away with.</summary>
    public Process Thief()
    {
        var start = new ProcessStartInfo("xlogo") { UseShellExecute = false };
        start.Environment["DISPLAY"] = Name;
        foreach (var argument in (string[])["-geometry", "80x80+10+10", "-name", "thief"])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new IOException("Could not start xlogo.");
    }

    public void Dispose()
    {
        // Asked to end, the server takes its lock file away with it.
        if (server is { HasExited: false })
        {
            Run("kill", "-TERM", $"{server.Id}");
            if (!server.WaitForExit(10_000))
                server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
    }

    private bool Answers() => Run("xdotool", "getdisplaygeometry") is not null;

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <summary>The real game in its window, told what to do with X events and read through its verbose log.</summary>
internal sealed partial class GameWindow : IDisposable
{
    private readonly Desktop desktop;
    private readonly Process game;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Lock guard = new();
    private readonly List<Pulse> pulses = [];
    private readonly List<string> errors = [];

    public GameWindow(Desktop desktop, string scene, int seed)
    {
        this.desktop = desktop;
        var start = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = desktop.Name;
        // No sound card is needed, nor wanted on a machine that runs several of these.
        start.Environment["ALSOFT_DRIVERS"] = "none";
        foreach (var argument in (string[])[Program, "--scene", scene, "--seed", $"{seed}", "--verbose"])
            start.ArgumentList.Add(argument);
        game = Process.Start(start) ?? throw new IOException("Could not start the game.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) => Read(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>What the game said twice a second: when it came in, and the tick at the game's own clock.</summary>
    public sealed record Pulse(
        double Seconds,
        long Tick,
        double GameSeconds,
        int MostInFrame,
        Vector2? Hero,
        bool Focused,
        bool FullScreen,
        int Width,
        int Height,
        string Held
    );

    /// <summary>The game's build, beside this tool's in the artifacts.</summary>
    public static string Program =>
        Path.GetFullPath(
            Path.Combine(
                AppContext.BaseDirectory,
                "..",
                "..",
                "Tinfall.Desktop",
                Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)),
                "Tinfall.Desktop.dll"
            )
        );

    public double Now => clock.Elapsed.TotalSeconds;
    public bool HasEnded => game.HasExited;

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (guard)
                return [.. errors];
        }
    }

    public IReadOnlyList<Pulse> Pulses
    {
        get
        {
            lock (guard)
                return [.. pulses];
        }
    }

    public Pulse? Last => Pulses is [.., var last] ? last : null;

    /// <summary>The window's X id, once it is shown.</summary>
    public string Window { get; private set; } = "";

    /// <summary>Waits for the window and for the game to run in it; false if it never did.</summary>
    public bool Open()
    {
        if (
            !Await(
                () =>
                    desktop.Run("xdotool", "search", "--onlyvisible", "--name", "^Tinfall$") is { } found
                    && (Window = found.Split('\n')[0].Trim()).Length > 0,
                90
            )
        )
            return false;
        Focus();
        return Await(() => Last is { Focused: true }, 30);
    }

    /// <summary>Waits until something holds, for a bounded time.</summary>
    public bool Await(Func<bool> holds, double seconds)
    {
        var until = Now + seconds;
        while (!holds())
        {
            if (Now > until || HasEnded)
                return false;
            Thread.Sleep(50);
        }
        return true;
    }

    /// <summary>Lets the game run for a while of the wall clock.</summary>
    public void Wait(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>Waits for the next pulse after now; false if the game stopped saying how it is.</summary>
    public bool Runs(double seconds = 10)
    {
        var since = Now;
        return Await(() => Last is { } last && last.Seconds > since, seconds);
    }

    public void Focus() => X("windowfocus", Window);

    public void KeyDown(string key) => X("keydown", key);

    public void KeyUp(string key) => X("keyup", key);

    /// <summary>Taps keys with time between them, because two presses within one tick count as one.</summary>
    public void Tap(params string[] keys)
    {
        foreach (var key in keys)
        {
            X("key", key);
            Wait(0.2);
        }
    }

    public void X(params string[] arguments) => desktop.Run("xdotool", arguments);

    /// <summary>The size of the whole screen.</summary>
    public (int Width, int Height) ScreenSize =>
        desktop.Run("xdotool", "getdisplaygeometry")?.Split(' ', StringSplitOptions.TrimEntries)
            is [var w, var h]
            ? (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
            : (0, 0);

    /// <summary>The size of the window on the screen, as X has it, whatever the game thinks.</summary>
    public (int Width, int Height) Geometry =>
        desktop.Run("xdotool", "getwindowgeometry", Window) is { } said
        && WindowSize().Match(said) is { Success: true } size
            ? (
                int.Parse(size.Groups[1].Value, CultureInfo.InvariantCulture),
                int.Parse(size.Groups[2].Value, CultureInfo.InvariantCulture)
            )
            : (0, 0);

    /// <summary>A fingerprint of what the window shows.</summary>
    public string? Screen() =>
        desktop.Run("bash", "-c", $"set -o pipefail; xwd -silent -id {Window} | md5sum");

    /// <summary>Whether the window shows something new within a few seconds.</summary>
    public bool Draws()
    {
        var before = Screen();
        return Await(() => Screen() is { } now && now != before, 10);
    }

    /// <summary>Stops the game's process for a while, as a system that gives it no time, and lets it go on.</summary>
    public void Hold(double seconds)
    {
        desktop.Run("kill", "-STOP", $"{game.Id}");
        Wait(seconds);
        desktop.Run("kill", "-CONT", $"{game.Id}");
    }

    /// <summary>Asks the game to close as a system would, and gives its exit code.</summary>
    public int? Stop()
    {
        if (!game.HasExited)
            desktop.Run("kill", "-TERM", $"{game.Id}");
        if (!game.WaitForExit(30_000))
            return null;
        game.WaitForExit();
        return game.ExitCode;
    }

    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill();
            game.WaitForExit();
        }
        game.Dispose();
    }

    [GeneratedRegex(
        @"^Message: Tick (\d+) at ([\d.]+) s, most (\d+) a frame, (?:hero at (-?[\d.]+) (-?[\d.]+)|no hero), (focused|not focused), (full screen|windowed) (\d+)x(\d+), keys held: \[([\w ]*)\]$"
    )]
    private static partial Regex PulseLine();

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex WindowSize();

    private void Read(string? line)
    {
        if (line is null)
            return;
        lock (guard)
        {
            if (line.StartsWith("Error", StringComparison.Ordinal))
                errors.Add(line);
            else if (PulseLine().Match(line) is { Success: true } match)
                pulses.Add(
                    new Pulse(
                        Now,
                        long.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture),
                        double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture),
                        int.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture),
                        match.Groups[4].Success
                            ? new Vector2(Number(match.Groups[4].Value), Number(match.Groups[5].Value))
                            : null,
                        match.Groups[6].Value == "focused",
                        match.Groups[7].Value == "full screen",
                        int.Parse(match.Groups[8].Value, CultureInfo.InvariantCulture),
                        int.Parse(match.Groups[9].Value, CultureInfo.InvariantCulture),
                        match.Groups[10].Value
                    )
                );
        }

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
