namespace Tinfall.Game;

public sealed partial class Controler
{
    private readonly HashSet<string> keys = [];

    public bool HasKey(string keyID) => keys.Contains(keyID);

    /// <summary>A key is kept from the moment it is found, whether or not the player saves.</summary>
    public void AddKey(string keyID)
    {
        keys.Add(keyID);
        Store.SetString(SavedKeys.CollectedKeys, string.Join(',', keys));
        Store.Flush();
    }

    private void LoadKeys()
    {
        if (Store.GetString(SavedKeys.CollectedKeys) is { Length: > 0 } saved)
            keys.UnionWith(saved.Split(','));
    }
}
