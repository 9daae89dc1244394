/*
 * Stores the player's position and restores it in two steps: PlayerPosLoad only leaves a request
 * in the store, and the next OnSetUp moves the player and clears it.
 */
namespace Tinfall.Game;

/// <summary>An older saver of the position alone, under keys of its own.</summary>
public sealed class SavePlayer : Component
{
    public required Entity player { get; init; }

    /// <summary>Hidden by a save.</summary>
    public Entity? shade { get; init; }

    public void PlayerPosSave()
    {
        Store.SetFloat(SavedKeys.OldX, player.Position.X);
        Store.SetFloat(SavedKeys.OldY, player.Position.Y);
        shade?.Active = false;
        Store.SetInt(SavedKeys.OldPositionSaved, 1);
        if (Store.Flush())
            Log.Message("save");
    }

    public void PlayerPosLoad()
    {
        Store.SetInt(SavedKeys.OldLoadPending, 1);
        Store.Flush();
    }

    protected override void OnSetUp()
    {
        // Both flags must be 1, so a load requested before any save stays pending until a set-up
        // that follows one.
        if (Store.GetInt(SavedKeys.OldPositionSaved) != 1 || Store.GetInt(SavedKeys.OldLoadPending) != 1)
            return;
        player.Position = new Vector2(Store.GetFloat(SavedKeys.OldX), Store.GetFloat(SavedKeys.OldY));
        Store.SetInt(SavedKeys.OldLoadPending, 0);
        Store.Flush();
    }
}
