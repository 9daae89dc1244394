namespace Tinfall.Game;

/// <summary>Shows the controls below it once a pointer is used in play, until a real key or button is pressed again.</summary>
public sealed class TouchControls : Component
{
    /// <summary>An on-screen button presses its key in the tick after the touch.</summary>
    private const int EchoTicks = 2;

    private long touchedTick;

    /// <summary>Whether the player plays by them, even while a menu hides them.</summary>
    public static bool AreInUse(Run run) => run.Shared<Use>().ByTouch;

    protected override void OnSetUp() => Entity.Hidden = !AreInUse(Run);

    protected override void OnFrame()
    {
        var use = Run.Shared<Use>();
        foreach (var pointer in Run.Input.Pointers)
        {
            if (pointer.IsHeld || pointer.WentUp)
                touchedTick = Clock.Tick;
            // Someone who only clicks the pause button has a keyboard.
            if (pointer.WentDown && Clock.Delta > 0 && !(pointer.IsMouse && Run.Pointers.Hovered is not null))
                use.ByTouch = true;
        }
        if (use.ByTouch && Clock.Tick - touchedTick > EchoTicks && Run.Input.AnyWentDown)
            use.ByTouch = false;
        Entity.Hidden = !use.ByTouch || Clock.Delta == 0;
    }

    private sealed class Use
    {
        public bool ByTouch { get; set; }
    }
}
