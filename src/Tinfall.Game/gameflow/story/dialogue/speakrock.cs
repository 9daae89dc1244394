namespace Tinfall.Game;

/// <summary>A speech bubble shown while the hero stands in its area.</summary>
public sealed class speakrock : PromptArea
{
    public required Entity speak { get; init; }

    protected override Entity Shown => speak;
}
