namespace Tinfall.Game;

/// <summary>What the hero takes from one scene to the next and that is not already stored in every frame.</summary>
public static class CarriedState
{
    public static void StoreHearts()
    {
        PlayerPrefsSafe.SetInt(SavedKeys.CarriedHealth, Health.health);
        Run.Current.Store.SetInt(SavedKeys.HeartContainers, Health.numOfHearth);
    }

    /// <summary>Takes the containers and the health under a key. Whatever the store holds, the hero is alive.</summary>
    public static void RestoreHearts(string healthKey)
    {
        var containers = Run.Current.Store.GetInt(SavedKeys.HeartContainers);
        Health.numOfHearth = Math.Clamp(containers, Health.StartingHearts, Health.MostHearts);
        var health = PlayerPrefsSafe.GetInt(healthKey, Health.numOfHearth);
        Health.health = Math.Clamp(health, 1, Health.numOfHearth);
    }
}
