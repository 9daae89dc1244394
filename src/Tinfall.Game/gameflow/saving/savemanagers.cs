namespace Tinfall.Game;

/// <summary>Restores the hero's values when a scene starts, and saves the game.</summary>
public sealed class savemanagers : Component
{
    /// <summary>What a save stores under the id of a pickup that is gone for good.</summary>
    public const int PickupGone = 2;

    /// <summary>How deep the hero may be in the ground and still count as merely touching it.</summary>
    private const float ContactDepth = 0.15f;

    /// <summary>A button that can be used once there is a save.</summary>
    public Button? loadButtonMenu { get; init; }

    /// <summary>Whether this scene began from the saved game, whose position then wins over any entrance.</summary>
    public bool HasLoadedSave { get; private set; }

    // The counters and the hero store their values in every frame, and would overwrite what is to be restored.
    public override int Order => RunningOrder.Restore;

    private Controler player => Scene.All<Controler>().First();
    private WeaponStats Guns => Scene.Get<UpdateWeapon>().Live;

    /// <summary>False if the save did not reach the disk. It then lasts only until the game is closed.</summary>
    public bool PlayerPosSave()
    {
        Store.SetString(SavedKeys.SavedScene, Scene.Name);
        Store.SetFloat(SavedKeys.SavedX, player.Position.X);
        Store.SetFloat(SavedKeys.SavedY, player.Position.Y);
        Store.SetFloat(SavedKeys.SavedStamina, player.Stamina);
        PlayerPrefsSafe.SetInt(SavedKeys.SavedHealth, Health.health);
        PlayerPrefsSafe.SetInt(SavedKeys.SavedCrystals, shopcry.score);
        PlayerPrefsSafe.SetInt(SavedKeys.SavedEnergy, shopenergy.scoreEnergy);
        foreach (var id in PickupManager.Instance.pickedItems)
            Store.SetInt(id, PickupGone);

        // These have no key of their own in the save, so what is gained after it outlasts a load.
        Store.SetInt(SavedKeys.HeartContainers, Health.numOfHearth);
        PlayerPrefsSafe.SetInt(SavedKeys.Crystals, Score.score);
        PlayerPrefsSafe.SetInt(SavedKeys.Energy, ScoreEnergy.scoreEnergy);
        PlayerPrefsSafe.SetInt(SavedKeys.StatPoints, UpdateWeapon.stats);
        Guns.Save(Store);

        Store.SetInt(SavedKeys.SaveExists, 1);
        loadButtonMenu?.Interactable = true;
        if (!Store.Flush())
            return false;
        Log.Message("save");
        return true;
    }

    public void PlayerPosLoad()
    {
        PickupManager.Instance.ClearTemporaryPicks();
        Log.Message("load");
    }

    protected override void OnSetUp()
    {
        WeaponStats.Repair(Store);
        Guns.Load(Store);
        CarriedState.RestoreHearts(SavedKeys.CarriedHealth);
        Purse.Restore(SavedKeys.Crystals, SavedKeys.Energy);
        RestoreStamina(SavedKeys.Stamina);
        if (!SavedGame.Exists || Store.GetInt(SavedKeys.LoadPending) != 1)
            return;

        // Quitting to the menu leaves a load pending, and the boss rush may be what comes next.
        if (Store.GetString(SavedKeys.SavedScene) == Scene.Name)
            ApplySave();
        Store.SetInt(SavedKeys.LoadPending, 0);
        Store.Flush();
    }

    private void ApplySave()
    {
        HasLoadedSave = true;
        CarriedState.RestoreHearts(SavedKeys.SavedHealth);
        Purse.Restore(SavedKeys.SavedCrystals, SavedKeys.SavedEnergy);
        RestoreStamina(SavedKeys.SavedStamina);
        PickupManager.Instance.ClearTemporaryPicks();

        Store.Delete(SavedKeys.Shield);
        Store.Delete(SavedKeys.ShieldShotsStart);
        Store.Delete(SavedKeys.DroneStart);
        player.NoShield();

        var saved = new Vector2(
            Store.GetFloat(SavedKeys.SavedX, float.NaN),
            Store.GetFloat(SavedKeys.SavedY, float.NaN)
        );
        if (HasRoomAt(saved))
            player.Position = saved;
    }

    private void RestoreStamina(string key)
    {
        player.Stamina = Math.Clamp(Store.GetFloat(key), 0, player.MaxStamina);
        player.ShowStamina();
    }

    private bool HasRoomAt(Vector2 spot)
    {
        var body = Rect.Around(spot, player.stand.Bounds.Size).Grown(-ContactDepth);
        return Scene.Get<Room>().Bounds.Contains(spot)
            && !Physics.OverlapsBox(body, LayerMask.Of(Layers.Ground));
    }
}
