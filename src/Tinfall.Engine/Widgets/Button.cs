namespace Tinfall.Engine;

/// <summary>A control that does something when it is clicked or submitted.</summary>
public class Button : Control
{
    public Action[] Click { get; set; } = [];

    /// <summary>Called when a pointer goes down on it.</summary>
    public Action[] Press { get; set; } = [];

    /// <summary>Called when that pointer lets go, wherever it is by then, or the button goes away under it.</summary>
    public Action[] Release { get; set; } = [];

    /// <summary>For a button whose action makes a sound of its own.</summary>
    public bool Silent { get; set; }

    public event Action? Clicked;

    protected internal override void OnSubmit()
    {
        if (!Silent)
            Run.Focus.Play(MenuSound.Submit);
        CallAll(Click);
        Clicked?.Invoke();
    }

    protected override void OnPress(Vector2 point) => CallAll(Press);

    protected override void OnRelease() => CallAll(Release);
}
