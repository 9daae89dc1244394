namespace Tinfall.Game;

/// <summary>Records, as it appears, that Tomas has come along, and takes him from where he stood.</summary>
public sealed class tomasEnd : Component
{
    /// <summary>Tomas where he was found, who goes on ahead to the ship.</summary>
    public Entity? tomas { get; init; }

    protected override void OnSetUp()
    {
        Store.SetInt(SavedKeys.Tomas, 1);
        tomas?.Active = false;
    }
}
