namespace Tinfall.Game;

/// <summary>The area round a signpost, in which its board is up.</summary>
public class Signpost : PromptArea
{
    public required Entity table { get; init; }

    protected override Entity Shown => table;
}
