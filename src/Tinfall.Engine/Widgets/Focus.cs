namespace Tinfall.Engine;

/// <summary>The one control that keys and pads work, and how they move from one to the next.</summary>
public sealed class Focus
{
    private const float FirstRepeatSeconds = 0.42f;
    private const float RepeatSeconds = 0.11f;

    /// <summary>How much dearer a step to the side is than one straight ahead.</summary>
    private const float SidewaysCost = 4;

    /// <summary>Decides between controls that both lie straight ahead in favour of the better centred.</summary>
    private const float OffCenterCost = 0.05f;

    private readonly Run run;
    private readonly MenuControls controls;
    private Vector2 held;
    private float untilRepeat;

    internal Focus(Run run, MenuControls controls) => (this.run, this.controls) = (run, controls);

    public Control? Current
    {
        get => field is { Entity.IsRemoved: false } ? field : null;
        private set;
    }

    /// <summary>Whether a page of a menu is shown.</summary>
    public bool IsInMenu => Panel.FrontOf(run.Scene) is not null;

    /// <summary>Gives the focus to an entity's control, which may be shown later in the same tick.</summary>
    public void Give(Entity? entity) => Give(entity?.Find<Control>());

    public void Give(Control? control)
    {
        if (control == Current || control is { TakesFocus: false })
            return;
        var left = Current;
        Current = control;
        Control.CallAll(left?.Leave ?? []);
        control?.NoticeFocus();
    }

    internal void Play(MenuSound sound) => controls.Play(sound);

    internal void MoveTo(Control? control)
    {
        if (control is null || control == Current)
            return;
        Play(MenuSound.Move);
        Give(control);
    }

    internal void Advance()
    {
        var front = Panel.FrontOf(run.Scene);
        if (Current?.IsInReach(front) != true && front?.First is { } first && CanTake(first, front))
            Give(first);

        var focused = Current?.IsInReach(front) == true ? Current : null;
        if (NextStep() is { } step)
        {
            if (focused is null)
                MoveTo(TopLeft(front));
            else if (!(focused.Interactable && focused.OnNudge(step)))
                MoveTo(Neighbour(focused, step, front));
        }
        else if (controls.Submit.WasPressedThisTick && focused is { Interactable: true })
            focused.OnSubmit();
        else if (controls.Cancel.WasPressedThisTick)
            front?.Dismiss();
    }

    private static bool CanTake(Control control, Panel? front) =>
        control is { TakesFocus: true, Interactable: true } && control.IsInReach(front);

    /// <summary>The direction to go in this tick: at a press, and again and again while it is held.</summary>
    private Vector2? NextStep()
    {
        var lean = controls.Navigate.Vector;
        var direction =
            lean.Length() < InputDevice.PressPoint ? Vector2.Zero
            : MathF.Abs(lean.X) > MathF.Abs(lean.Y) ? new Vector2(MathF.Sign(lean.X), 0)
            : new Vector2(0, MathF.Sign(lean.Y));
        var isNew = direction != held || controls.Navigate.WasPressedThisTick;
        held = direction;
        untilRepeat -= Clock.TickSeconds;
        if (direction == Vector2.Zero || (!isNew && untilRepeat > 0))
            return null;
        untilRepeat = isNew ? FirstRepeatSeconds : RepeatSeconds;
        return direction;
    }

    private Control? TopLeft(Panel? front)
    {
        (Control? Control, (float, float) Place) best = (null, (float.MaxValue, 0));
        foreach (var control in run.Scene.All<Control>())
        {
            if (!CanTake(control, front))
                continue;
            var place = (-control.ScreenArea.Max.Y, control.ScreenArea.Min.X);
            if (place.CompareTo(best.Place) < 0)
                best = (control, place);
        }
        return best.Control;
    }

    private Control? Neighbour(Control from, Vector2 direction, Panel? front)
    {
        // Within a list the next entry comes first, even if it is scrolled out of sight behind something nearer.
        (Control? Control, (bool LeavesList, float Cost) Rating) best = (null, (true, float.MaxValue));
        var origin = from.ScreenArea;
        foreach (var control in run.Scene.All<Control>())
        {
            if (control == from || !CanTake(control, front))
                continue;
            var leavesList = control.Scroller != from.Scroller;
            if (leavesList && !control.Clip.Contains(control.ScreenArea.Center))
                continue;
            if (
                CostOf(origin, control.ScreenArea, direction) is { } cost
                && (leavesList, cost).CompareTo(best.Rating) < 0
            )
                best = (control, (leavesList, cost));
        }
        return best.Control;
    }

    /// <summary>How far it is from one area to another; null unless each one's centre lies clear of the other.</summary>
    private static float? CostOf(Rect from, Rect to, Vector2 direction)
    {
        var (way, along) = (to.Center - from.Center, Vector2.Abs(direction));
        var ahead = Vector2.Dot(way, direction);
        if (ahead <= Vector2.Dot(Vector2.Max(from.Size, to.Size), along) / 2)
            return null;
        var aside = MathF.Abs(way.Cross(direction));
        var gap = MathF.Max(0, aside - Vector2.Dot(from.Size + to.Size, Vector2.One - along) / 2);
        return ahead + gap * SidewaysCost + aside * OffCenterCost;
    }
}
