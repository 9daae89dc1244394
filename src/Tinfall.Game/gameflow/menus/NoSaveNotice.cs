namespace Tinfall.Game;

/// <summary>A menu's way back to the last save: its entity appears if there is none, and the menu stays as it is.</summary>
public sealed class NoSaveNotice : Component
{
    public void Load()
    {
        if (SavedGame.Load())
            return;
        Log.Message("No saved scene found.");
        SoundManagers.PlaySound(Sounds.Error);
        Entity.Hidden = false;
    }

    protected override void OnSwitchedOn() => Entity.Hidden = true;
}
