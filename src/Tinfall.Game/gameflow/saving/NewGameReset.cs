namespace Tinfall.Game;

/// <summary>Turns the store into a new game's. It does not flush: the old save stays on disk for now.</summary>
public static class NewGameReset
{
    private static readonly string[] Currencies =
    [
        SavedKeys.Crystals,
        SavedKeys.SavedCrystals,
        SavedKeys.Energy,
        SavedKeys.SavedEnergy,
    ];

    private static PrefStore Store => Run.Current.Store;

    public static void Apply(int health = Health.StartingHearts, int numOfHearth = Health.StartingHearts)
    {
        foreach (var key in NewGameKeys.Deleted)
            Store.Delete(key);
        PickupManager.Instance.ClearTemporaryPicks();

        PlayerPrefsSafe.SetInt(SavedKeys.CarriedHealth, health);
        Store.SetInt(SavedKeys.HeartContainers, numOfHearth);
        foreach (var key in Currencies)
        {
            Store.SetInt(key, 0);
            PlayerPrefsSafe.SetInt(key, 0);
        }
        PlayerPrefsSafe.SetInt(SavedKeys.StatPoints, 0);
        WeaponStats.Reset(Store);
    }

    /// <summary>A new game as the first-play sequence leaves it, but unsaved, for starting in any room.</summary>
    public static void ApplyPastOpening()
    {
        Apply();
        foreach (var key in NewGameKeys.Opening)
            Store.SetInt(key, 1);
        // The restore cuts it down to what the hero can hold.
        Store.SetFloat(SavedKeys.Stamina, float.MaxValue);
    }
}
