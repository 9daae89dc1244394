namespace Tinfall.Engine;

/// <summary>Brings the mouse and each finger to the control under it.</summary>
public sealed class Pointers
{
    /// <summary>How far a press on a list's entry may wander before it scrolls the list instead.</summary>
    private const float DragSlack = 12;

    private readonly Run run;
    private readonly List<Grip> grips = [];

    internal Pointers(Run run) => this.run = run;

    /// <summary>The control under the mouse; none once the player has turned to another device.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>From a pointer's position to the coordinates of widgets.</summary>
    private static Vector2 ToCanvas(Vector2 position) =>
        (position - Picture.ScreenSize / 2) * new Vector2(1, -1);

    internal void Advance()
    {
        var front = Panel.FrontOf(run.Scene);
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            if (!grips[i].Control.Interactable || !grips[i].Control.IsInReach(front))
                LetGo(i, clicked: false);
        }
        if (Hovered?.IsInReach(front) != true || (Hovered.TakesFocus && !Hovered.HasFocus))
            Hovered = null;

        foreach (var pointer in run.Input.Pointers)
        {
            var point = ToCanvas(pointer.Position);
            if (pointer.IsMouse)
                FollowMouse(pointer, point, front);
            if (pointer.WentDown || RestsOnStick(pointer, point, front))
                Press(pointer.Id, point, front);
            if (IndexOf(pointer.Id) is not (>= 0 and var at))
                continue;
            Drag(at, point);
            if (!pointer.IsHeld)
                LetGo(at, clicked: grips[at].Control.ScreenArea.Contains(point));
        }
    }

    /// <summary>A thumb that stays down through a change of scene takes hold of the new scene's stick.</summary>
    private bool RestsOnStick(Pointer pointer, Vector2 point, Panel? front) =>
        pointer.IsHeld && IndexOf(pointer.Id) < 0 && At<Control>(point, front) is OnScreenStick;

    private void FollowMouse(Pointer mouse, Vector2 point, Panel? front)
    {
        if (run.Input.Mouse.Wheel.Y != 0)
            At<ScrollView>(point, front)?.Turn(run.Input.Mouse.Wheel.Y);
        if (!mouse.Moved || IndexOf(mouse.Id) >= 0)
            return;
        Hovered = At<Control>(point, front);
        if (Hovered is { TakesFocus: true, Interactable: true })
            run.Focus.MoveTo(Hovered);
    }

    private void Press(long pointer, Vector2 point, Panel? front)
    {
        if (IndexOf(pointer) is >= 0 and var stale)
            LetGo(stale, clicked: false);
        var control = At<Control>(point, front);
        if (control is null && front?.ScreenArea.Contains(point) == false)
            front.Dismiss();
        if (control is { Interactable: false })
            control = control.Scroller;
        if (control is null or { IsPressed: true })
            return;
        grips.Add(new Grip(pointer, control, point));
        run.Focus.Give(control);
        control.BeginPress(point);
    }

    private void Drag(int at, Vector2 point)
    {
        var (_, control, start) = grips[at];
        if (
            !control.KeepsDrag
            && MathF.Abs(point.Y - start.Y) > DragSlack
            && control.Scroller is { CanScroll: true } list
        )
        {
            control.EndPress(clicked: false);
            grips[at] = grips[at] with { Control = list };
            list.BeginPress(start);
        }
        grips[at].Control.OnDrag(point);
    }

    private void LetGo(int at, bool clicked)
    {
        var control = grips[at].Control;
        grips.RemoveAt(at);
        control.EndPress(clicked);
    }

    /// <summary>The foremost control of a kind at a point.</summary>
    private T? At<T>(Vector2 point, Panel? front)
        where T : Control
    {
        T? found = null;
        foreach (var control in run.Scene.All<T>())
        {
            if (
                control.IsInReach(front)
                && control.ScreenArea.Within(control.Clip).Contains(point)
                && found?.IsInFrontOf(control) != true
            )
                found = control;
        }
        return found;
    }

    private int IndexOf(long pointer)
    {
        var at = grips.Count - 1;
        while (at >= 0 && grips[at].Pointer != pointer)
            at--;
        return at;
    }

    /// <summary>A pointer that is down, and the control that has it until it lets go.</summary>
    private readonly record struct Grip(long Pointer, Control Control, Vector2 Start);
}
