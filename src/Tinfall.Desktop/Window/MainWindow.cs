using System.Diagnostics;
using Microsoft.Xna.Framework;
using Tinfall.Game;

namespace Tinfall.Desktop;

/// <summary>The game's window. A frame hands device events to the run, runs the ticks due and draws the latest.</summary>
internal sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    public const string Title = "Tinfall";

    /// <summary>How often a verbose run says how far it is, in ticks.</summary>
    private const int PulseTicks = Clock.TicksPerSecond / 2;

    private readonly Run run;
    private readonly Action<Run> begin;
    private readonly bool verbose;
    private readonly long opened = Stopwatch.GetTimestamp();
    private int mostInFrame;
    private readonly Display display;
    private readonly DeviceFeed devices;
    private readonly SaveWatch saves;
    private readonly StopSignals signals = new();
    private readonly ScenePainter painter = new();
    private readonly TickPacer pacer = new();
    private readonly FrameTimer frames = new();
    private PictureRenderer renderer = null!;
    private Speaker? speaker;

    /// <summary>The last save failed, and the window stays only for as long as it takes to say so.</summary>
    private bool lingering;

    private bool shownOnce;

    /// <param name="run">The run to show.</param>
    /// <param name="begin">Enters the first scene, once the run knows its display and devices.</param>
    /// <param name="verbose">Whether to log, now and then, the tick, the hero's place, the keys held and the window's state.</param>
    public MainWindow(Run run, Action<Run> begin, bool verbose = false)
    {
        (this.run, this.begin, this.verbose) = (run, begin, verbose);
        // In this order the window opens as the player left it, and a first banner is in their language.
        Display.OfferResolutions(run.App);
        settings.ApplySaved(run);
        display = new Display(this, run.App);
        devices = new DeviceFeed(run.Input);
        saves = new SaveWatch(run);
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Title;
        Window.AllowUserResizing = true;
    }

    protected override void LoadContent()
    {
        renderer = new PictureRenderer(GraphicsDevice, run.Content.Folder);
        WindowIcon.Set(Window.Handle, run.Content);
        devices.FindPads();
        speaker = Speaker.Open(run);
        begin(run);
    }

    protected override void Update(GameTime gameTime)
    {
        if (!lingering)
        {
            devices.Deliver(display.Pixels);
            var due = pacer.Due(gameTime.ElapsedGameTime);
            mostInFrame = Math.Max(mostInFrame, due);
            for (; due > 0 && !run.App.QuitRequested; due--)
            {
                run.Tick();
                if (verbose && run.Clock.Tick % PulseTicks == 0)
                    Pulse();
            }
            display.Apply();
            while (run.App.TakePage() is { } page)
                Browse(page);
        }
        if (signals.Raised || (lingering ? saves.Banner is null : run.App.QuitRequested))
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime) =>
        renderer.Draw(
            painter.Paint(run.Scene),
            saves.Banner,
            Letterbox.In(display.Pixels),
            run.App.QualityLevel
        );

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!shownOnce)
        {
            shownOnce = true;
            using var self = Process.GetCurrentProcess();
            run.Log.Message(
                $"First picture, {(DateTime.Now - self.StartTime).TotalMilliseconds:0} ms after launch"
            );
        }
        frames.EndFrame(run.App);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // A player who closes the window has no terminal to read the failure in.
        if (!lingering && !run.Store.Flush() && !signals.Raised)
            args.Cancel = lingering = true;
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            renderer?.Dispose();
            speaker?.Dispose();
            devices.Dispose();
            signals.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>What a script that drives the window reads to see that the game runs, and how.</summary>
    private void Pulse()
    {
        var held = Enum.GetValues<Key>().Where(run.Input.Keyboard.IsHeld);
        var most = mostInFrame;
        mostInFrame = 0;
        var hero = run.Scene.Find<Controler>() is { Entity.IsActive: true } found
            ? FormattableString.Invariant($"hero at {found.Position.X:0.00} {found.Position.Y:0.00}")
            : "no hero";
        run.Log.Message(
            FormattableString.Invariant(
                $"Tick {run.Clock.Tick} at {Stopwatch.GetElapsedTime(opened).TotalSeconds:0.000} s, most {most} a frame"
            )
                + $", {hero}, {(IsActive ? "focused" : "not focused")}, {(run.App.FullScreen ? "full screen" : "windowed")} {display.Pixels.X}x{display.Pixels.Y}, keys held: [{string.Join(' ', held)}]"
        );
    }

    private void Browse(Uri page)
    {
        if (Sdl.OpenUrl(page.AbsoluteUri) != 0)
            run.Log.Warning($"Could not open {page} in a browser.");
    }
}
