namespace Tinfall.Game;

/// <summary>Restores the hero's values when a scene starts, and saves the game.</summary>
public sealed class savemanagers : Component
{
    /// <summary>Whether this scene began from the saved game, whose position then wins over any entrance.</summary>
    public bool HasLoadedSave { get; private set; }

    public override int Order => RunningOrder.Restore;
}
