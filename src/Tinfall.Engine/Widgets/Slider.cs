namespace Tinfall.Engine;

/// <summary>A number chosen by dragging a knob along a bar, or with left and right.</summary>
public sealed class Slider : ValueControl<float>
{
    private bool holdsKnob;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>How many presses lead from one end to the other.</summary>
    public int Steps { get; set; } = 10;

    /// <summary>Filled up to the value; its area is the knob's way.</summary>
    public required Image Bar { get; set; }

    /// <summary>A widget below the bar.</summary>
    public Widget? Knob { get; set; }

    /// <summary>How far along the bar the value lies, from 0 to 1.</summary>
    public float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    internal override bool KeepsDrag => true;

    protected internal override bool OnNudge(Vector2 direction)
    {
        if (direction.X != 0 && MoveTo((MathF.Round(Share * Steps) + direction.X) / Steps))
            Run.Focus.Play(MenuSound.Move);
        return direction.X != 0;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (holdsKnob)
            MoveTo((point.X - Bar.ScreenArea.Min.X) / Bar.ScreenArea.Size.X);
    }

    protected override void OnPress(Vector2 point)
    {
        // A click on the caption only takes the focus; it must not throw the value to one end.
        var reach = Bar.ScreenArea.Grown(ScreenArea.Size.Y / 2);
        holdsKnob = reach.Contains(point);
        OnDrag(point);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Bar.Fill = Share;
        Knob?.Anchor = new Vector2(2 * Share - 1, 0);
    }

    private bool MoveTo(float share) => Choose(float.Lerp(Min, Max, Math.Clamp(share, 0, 1)));
}
