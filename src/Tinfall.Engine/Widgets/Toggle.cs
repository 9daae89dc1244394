namespace Tinfall.Engine;

/// <summary>A switch that each click turns on or off.</summary>
public sealed class Toggle : ValueControl<bool>
{
    /// <summary>Shown while it is on.</summary>
    public required Entity Mark { get; set; }

    protected internal override void OnSubmit()
    {
        Run.Focus.Play(MenuSound.Submit);
        Choose(!Value);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Mark.Hidden = !Value;
    }
}
