namespace Tinfall.Game;

/// <summary>What the hero takes from one scene to the next and that is not already stored in every frame.</summary>
public static class CarriedState
{
    public static void StoreHearts()
    {
        PlayerPrefsSafe.SetInt(SavedKeys.CarriedHealth, Health.health);
        Run.Current.Store.SetInt(SavedKeys.HeartContainers, Health.numOfHearth);
    }
}
