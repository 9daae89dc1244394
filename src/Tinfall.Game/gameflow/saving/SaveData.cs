namespace Tinfall.Game;

/// <summary>The area of a save point, which shows a prompt while the hero stands in it.</summary>
public sealed class SaveData : PromptArea
{
    public required Entity speak { get; init; }

    protected override Entity Shown => speak;
}
