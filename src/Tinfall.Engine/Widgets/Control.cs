namespace Tinfall.Engine;

/// <summary>A widget that answers the player. It draws nothing itself: the entities below it are its look.</summary>
public abstract class Control : Widget
{
    private const float HighlightSeconds = 0.09f;
    private const float PressedScale = 0.95f;
    private static readonly Rgba Greyed = new(0.68f, 0.7f, 0.76f, 0.6f);

    private float glow;
    private bool isGreyed;

    /// <summary>While false it ignores the player, and is greyed if it <see cref="Greys"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it looks greyed while it cannot be used. A gauge, which is never used, does not.</summary>
    public bool Greys { get; init; } = true;

    /// <summary>False for a control of the display, which only a pointer can work.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Fades in while the control has the focus, or a pointer if it takes no focus.</summary>
    public Entity? Highlight { get; set; }

    /// <summary>Shrinks a little while the control is pressed.</summary>
    public Entity? Face { get; set; }

    /// <summary>Called when it is given the focus, as by the mouse moving over it.</summary>
    public Action[] Enter { get; set; } = [];
    public Action[] Leave { get; set; } = [];

    public bool HasFocus => Run.Focus.Current == this;
    public bool IsHovered => Run.Pointers.Hovered == this;

    /// <summary>Whether a pointer is down on it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Raised when it is given the focus.</summary>
    public event Action? Focused;

    /// <summary>Raised when a pointer goes down on it.</summary>
    public event Action? Pressed;

    /// <summary>Whether a drag that began on it is its own, and never scrolls the list that it lies in.</summary>
    internal virtual bool KeepsDrag => false;

    private bool IsLit => TakesFocus ? HasFocus : IsHovered || IsPressed;

    internal bool IsInReach(Panel? front) => IsShown && front?.IsInFrontOf(this) != true;

    internal void NoticeFocus()
    {
        Focused?.Invoke();
        CallAll(Enter);
    }

    internal void BeginPress(Vector2 point)
    {
        IsPressed = true;
        Pressed?.Invoke();
        OnPress(point);
    }

    internal void EndPress(bool clicked)
    {
        IsPressed = false;
        OnRelease();
        if (clicked)
            OnSubmit();
    }

    internal static void CallAll(Action[] actions)
    {
        foreach (var action in actions)
            action();
    }

    /// <summary>It was clicked, or submitted while it had the focus.</summary>
    protected internal virtual void OnSubmit() { }

    /// <summary>A direction was pressed while it had the focus; true keeps the focus from moving on.</summary>
    protected internal virtual bool OnNudge(Vector2 direction) => false;

    protected internal virtual void OnDrag(Vector2 point) { }

    protected virtual void OnPress(Vector2 point) => OnDrag(point);

    protected virtual void OnRelease() { }

    protected override void OnSwitchedOn() => ShowState(IsLit ? 1 : 0);

    protected override void OnLateFrame() =>
        ShowState(Math.Clamp(glow + (IsLit ? 1 : -1) * Clock.TickSeconds / HighlightSeconds, 0, 1));

    private void ShowState(float newGlow)
    {
        glow = newGlow;
        Highlight?.Tint = Rgba.White.Faded(glow);
        if (Greys && Interactable == isGreyed)
            (isGreyed, Entity.Tint) = (!Interactable, Interactable ? Rgba.White : Greyed);
        Face?.LocalScale = new Vector2(IsPressed && !KeepsDrag ? PressedScale : 1);
    }
}
