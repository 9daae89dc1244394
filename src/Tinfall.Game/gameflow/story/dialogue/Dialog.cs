namespace Tinfall.Game;

/// <summary>A conversation: who speaks, and the lines in order. Both are text keys, read in the language of the moment.</summary>
public sealed class Dialog
{
    public required TextKey name { get; init; }
    public TextKey[] sentences { get; init; } = [];

    /// <summary>The speaker's face in the dialogue box.</summary>
    public Sprite? portrait { get; init; }
}
