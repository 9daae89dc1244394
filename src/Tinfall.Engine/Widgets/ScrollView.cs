namespace Tinfall.Engine;

/// <summary>A window on something taller, moved by the wheel, by dragging and by the focus within it.</summary>
public sealed class ScrollView : Control
{
    private const float StepPixels = 56;
    private const float Margin = 8;
    private const float ShortestThumb = 28;

    /// <summary>The share of the remaining way that a glide covers in one tick.</summary>
    private const float Glide = 0.16f;

    private float offset;
    private float goal;
    private float draggedTo;
    private bool justShown;
    private Control? followed;

    public ScrollView() => TakesFocus = false;

    /// <summary>The child that is scrolled and clipped.</summary>
    public required Entity Content { get; set; }

    /// <summary>A child that marks the place along the right edge; hidden while everything fits.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>Whether it brings the focused control into view by itself.</summary>
    public bool FollowsFocus { get; set; } = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Scroll
    {
        get => Range > 0 ? 1 - offset / Range : 1;
        set => offset = goal = Math.Clamp(1 - value, 0, 1) * Range;
    }

    /// <summary>After the stacks within it.</summary>
    public override int Order => 1;

    internal override bool KeepsDrag => true;
    internal bool CanScroll => Range >= 1;

    /// <summary>How much taller the content is than the view; negative if there is room to spare.</summary>
    internal float Overflow => Extent.Size.Y - Area.Size.Y;

    /// <summary>What the content covers, in the view's own coordinates.</summary>
    private Rect Extent => (ExtentOf(Content) ?? default).Grown(Margin);
    private float Range => MathF.Max(0, Overflow);

    /// <summary>Glides on by wheel notches; up is positive.</summary>
    internal void Turn(float notches) => goal = Math.Clamp(goal - notches * StepPixels, 0, Range);

    /// <summary>A view that takes the focus, such as a page of text, scrolls to its end before passing it on.</summary>
    protected internal override bool OnNudge(Vector2 direction)
    {
        var before = goal;
        Turn(direction.Y);
        return goal != before;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        offset = goal = Math.Clamp(offset + ToLocal(point).Y - draggedTo, 0, Range);
        draggedTo = ToLocal(point).Y;
    }

    protected override void OnPress(Vector2 point) => draggedTo = ToLocal(point).Y;

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        (followed, justShown) = (null, true);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var range = Range;
        Place();
        FollowFocus();
        goal = Math.Clamp(goal, 0, range);
        offset = justShown ? goal : float.Lerp(offset, goal, Glide);
        justShown = false;
        Place();
        ShowThumb(range);
    }

    private void Place() => Content.LocalPosition += new Vector2(0, Area.Max.Y + offset - Extent.Max.Y);

    private void FollowFocus()
    {
        var focused = Run.Focus.Current;
        if (FollowsFocus && focused != followed && focused?.Scroller == this && !focused.IsHovered)
        {
            var (entry, view) = (LocalAreaOf(focused).Grown(Margin), Area);
            var (toTop, toBottom) = (view.Max.Y - entry.Max.Y, view.Min.Y - entry.Min.Y);
            goal = MathF.Min(MathF.Max(goal, offset + toBottom), offset + toTop);
        }
        followed = focused;
    }

    private void ShowThumb(float range)
    {
        if (Thumb is null)
            return;
        var height = Area.Size.Y;
        var length = MathF.Max(ShortestThumb, height * height / (height + range));
        Thumb.Entity.Hidden = !CanScroll;
        Thumb.Size = Thumb.Size with { Y = length };
        Thumb.Anchor = new Vector2(1, (2 * Scroll - 1) * (1 - length / height));
    }

    private Rect LocalAreaOf(Widget widget) =>
        new(ToLocal(widget.ScreenArea.Min), ToLocal(widget.ScreenArea.Max));

    private Rect? ExtentOf(Entity entity)
    {
        if (!entity.Active || entity.IsRemoved)
            return null;
        if (entity.Find<Widget>() is { } widget)
            return LocalAreaOf(widget);
        Rect? extent = null;
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (ExtentOf(entity.Children[i]) is { } part)
                extent = extent?.Union(part) ?? part;
        }
        return extent;
    }
}
