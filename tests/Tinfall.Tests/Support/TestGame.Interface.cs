namespace Tinfall.Tests;

public sealed partial class TestGame
{
    /// <summary>The name of the entity that has the focus.</summary>
    public string? Focused => Run.Focus.Current?.Entity.Name;

    /// <summary>What the window would draw now.</summary>
    public Picture Picture => new ScenePainter().Paint(Scene);

    /// <summary>The lines of text on the screen, without their shadows.</summary>
    public IEnumerable<string> Lines => Picture.Texts.Select(text => text.Line.Text).Distinct();

    /// <summary>Where a pointer must be to lie on the middle of a widget, or that many pixels right of it and up.</summary>
    public Vector2 SpotOf(string widget, float right = 0, float up = 0) =>
        (Entity(widget).Get<Widget>().ScreenArea.Center + new Vector2(right, up)) * new Vector2(1, -1)
        + Picture.ScreenSize / 2;

    /// <summary>Clicks a widget with the mouse and plays the tick that takes it in.</summary>
    public void Click(string widget, float right = 0, float up = 0)
    {
        Input.Mouse.Click(SpotOf(widget, right, up));
        Tick();
    }

    /// <summary>Puts a finger on a widget, or moves it there, and plays the tick that takes it in.</summary>
    public void Touch(long finger, string widget, float right = 0, float up = 0)
    {
        Input.Touchscreen.Touch(finger, SpotOf(widget, right, up));
        Tick();
    }

    public void Lift(long finger)
    {
        Input.Touchscreen.Lift(finger);
        Tick();
    }
}
