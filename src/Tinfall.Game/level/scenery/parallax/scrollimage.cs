namespace Tinfall.Game;

/// <summary>Slides a band's picture sideways for ever.</summary>
public sealed class scrollimage : Component
{
    /// <summary>Widths of the picture a second, to the left.</summary>
    public float speed { get; init; }
    public required Band bgRend { get; init; }

    // Whole widths make no difference to the picture, and would in time swallow the small steps.
    protected override void OnFrame() => bgRend.Offset = (bgRend.Offset + speed * Clock.Delta) % 1;
}
