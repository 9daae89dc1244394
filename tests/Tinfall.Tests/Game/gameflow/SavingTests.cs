/*
 * Checks saving, loading and starting anew, from the save point in the room down to the stored
 * keys. Tests that need a real restart open a store on a temporary folder, close it and open it
 * again under a second TestGame; the others stay within one game. Save walks the hero to the save
 * point and presses R, Continue loads and ticks until the room is there, and Hearts reads the
 * static health values. The order counts: the first store must be closed before the next one
 * opens, because a second store on the same folder cannot be written.
 */
namespace Tinfall.Tests;

public sealed class SavingTests : IDisposable
{
    private const string SaveRoom = "saving";

    /// <summary>
    /// Made afresh for each test case and removed by Dispose, so no save leaks from one case into
    /// another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tinfall-").FullName;

    private static (int Health, int Containers) Hearts => (Health.health, Health.numOfHearth);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_restarted_game_continues_where_it_was_saved_with_what_the_hero_had()
    {
        // Declared outside the block because it is compared after the first store has been closed.
        Vector2 spot;
        using (var store = PrefStore.Open(folder))
        {
            var game = NewGameOn(store);
            Health.GetLife(1);
            Health.HurtPlayer(1);
            Purse.AddCrystals(40);
            Purse.AddEnergyPoints(7);
            Purse.AddStatPoints(2);
            game.Hero.Stamina = 0;
            Save(game);
            spot = game.Hero.Position;
            Assert.Contains("Game saved", game.Lines);
            Assert.Equal(game.Hero.basespeed, game.Hero.moveSpeed);
            game.Wait(3);
            Assert.DoesNotContain("Game saved", game.Lines);
        }

        using var reopened = PrefStore.Open(folder);
        var next = new TestGame(store: reopened);
        Continue(next);
        Assert.Equal(SaveRoom, next.Scene.Name);
        Assert.Equal(0, Vector2.Distance(spot, next.Hero.Position), 0.05);
        // A new game starts with 3 hearts in 3 containers. GetLife adds a container without
        // filling it and the hit takes one heart, hence 2 of 4.
        Assert.Equal((2, 4), Hearts);
        Assert.Equal((40, 7, 2, 500), (Score.score, ScoreEnergy.scoreEnergy, Stats.stats, next.Hero.Stamina));
    }

    [Fact]
    public void The_first_gun_saves_the_game_with_itself_in_it()
    {
        using (var store = PrefStore.Open(folder))
            StandAt<PickDef>(NewGameOn(store));

        using var reopened = PrefStore.Open(folder);
        var next = new TestGame(store: reopened);
        Continue(next);
        Assert.Equal([Gun.Blue], next.Guns);
        Assert.True(next.Inventory.Enabled);
    }

    [Fact]
    public void A_load_takes_back_what_was_picked_up_and_keeps_containers_and_upgrades()
    {
        var game = TestGame.In(SaveRoom);
        PickupManager.Instance.MarkPicked("adenergy2");
        Purse.AddCrystals(10);
        Purse.AddStatPoints(2);
        Save(game);

        // From here on everything happens after the save. Crystals, energy, the second pickup, the
        // shield and the drone must be gone after the load, while the container and the bought
        // upgrade stay.
        PickupManager.Instance.MarkPicked("adenergy3");
        Purse.AddCrystals(5);
        Purse.AddEnergyPoints(5);
        game.Scene.Get<UpdateWeapon>().Buy(Upgrade.Table["FreezDamage"]);
        Health.GetLife(1);
        Health.HurtPlayer(2);
        CarriedState.StoreHearts();
        game.Store.SetInt(SavedKeys.Shield, 1);
        game.Hero.ActivateDron();
        game.Hold(Key.A, seconds: 0.5f);
        game.DieAndContinue();

        Assert.Equal((2, 0), (game.Store.GetInt("adenergy2"), game.Store.GetInt("adenergy3")));
        Assert.Empty(PickupManager.Instance.pickedItems);
        Assert.Equal(
            (10, 10, 0, 500),
            (Score.score, shopcry.score, ScoreEnergy.scoreEnergy, game.Hero.Stamina)
        );
        Assert.False(game.Shows("shield") || game.Shows("drone"));
        // Health returns to the saved 3, but the fourth container is kept. Likewise one of the two
        // stat points remains, since the upgrade bought after the save used the other.
        Assert.Equal((3, 4), Hearts);
        Assert.Equal((1, 2), (Stats.stats, game.Scene.Get<UpdateWeapon>().Live[Gun.Freez, GunStat.Damage]));

        // The load may be applied only once. If it were still pending, entering the room again
        // would bring back the saved 10 crystals instead of 11.
        Purse.AddCrystals(1);
        game.Tick();
        game.Enter(SaveRoom);
        Assert.Equal(11, Score.score);
    }

    [Fact]
    public void A_pending_load_is_not_applied_in_another_room()
    {
        var game = TestGame.In("moves");
        var start = game.Hero.Position;
        Save(game.Enter(SaveRoom));
        Purse.AddCrystals(5);
        game.Tick();
        // The save holds no crystals and belongs to the other room. Applied here, it would move
        // the hero and turn the 5 crystals into 0.
        SavedGame.RequestLoad();

        game.Enter("moves");
        Assert.Equal((start, 5), (game.Hero.Position, Score.score));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../rooms/green/SaveScene")]
    [InlineData("widgets")]
    public void A_save_that_names_no_room_is_not_loaded(string scene)
    {
        var game = TestGame.In(SaveRoom);
        Save(game);
        game.Store.SetString(SavedKeys.SavedScene, scene);

        Assert.False(SavedGame.Load());
        // A refused load must leave no request behind, or the next room entered could act on it.
        Assert.False(game.Store.Has(SavedKeys.LoadPending));
    }

    /// <summary>
    /// Bad numbers are brought into range and not refused: health to 1 up to the containers,
    /// containers to 3 to 15, stamina to 0 to 500 and the gun's interval to 0.2 to 1.2. The amount
    /// is written as both stamina and interval, so 9999 gives 500 and 1.2. In all three cases the
    /// hero ends up at the start of the room.
    /// </summary>
    [Theory]
    [InlineData(10, 1, -4, 0, -9, 1, 3, 0, 0.2f)]
    [InlineData(-50, 5, 99, 99, 9999, 15, 15, 500, 1.2f)]
    [InlineData(10, 1e30f, 0, -1, 0, 1, 3, 0, 0.2f)]
    public void A_damaged_save_gives_a_living_hero_at_the_start_of_its_room(
        float x,
        float y,
        int health,
        int containers,
        float amount,
        int soundHealth,
        int soundContainers,
        float soundStamina,
        float soundInterval
    )
    {
        var game = TestGame.In(SaveRoom);
        var start = game.Hero.Position;
        Save(game);
        game.Store.SetFloat(SavedKeys.SavedX, x);
        game.Store.SetFloat(SavedKeys.SavedY, y);
        PlayerPrefsSafe.SetInt(SavedKeys.SavedHealth, health);
        game.Store.SetInt(SavedKeys.HeartContainers, containers);
        game.Store.SetFloat(SavedKeys.SavedStamina, amount);
        game.Store.SetFloat(SavedKeys.GunInterval, amount);
        game.DieAndContinue();

        Assert.Equal(0, Vector2.Distance(start, game.Hero.Position), 0.05);
        Assert.Equal(((soundHealth, soundContainers), soundStamina), (Hearts, game.Hero.Stamina));
        Assert.Equal(soundInterval, game.Scene.Get<UpdateWeapon>().Live[Gun.Blue, GunStat.Interval], 0.001);
    }

    [Fact]
    public void A_save_point_says_so_when_the_store_cannot_be_written()
    {
        // The first store to open the folder keeps the right to write, so the game on the second
        // one plays on but cannot save.
        using var owner = PrefStore.Open(folder);
        using var second = PrefStore.Open(folder);
        var game = NewGameOn(second);
        Save(game);

        Assert.Contains("Could not save the game", game.Lines);
        Assert.DoesNotContain("Game saved", game.Lines);
        Assert.DoesNotContain(Sounds.Saved, game.Heard);
    }

    [Fact]
    public void The_button_saves_only_at_a_save_point_and_only_in_play()
    {
        var game = TestGame.In(SaveRoom);
        StandAt<SaveData>(game);
        // Two presses must both do nothing: one at the save point with time stopped, and one with
        // time running after the hero has walked away. The single check at the end covers both.
        game.Run.Clock.Scale = 0;
        game.Tick();
        game.Tap(Key.R);
        game.Run.Clock.Scale = 1;
        game.Hold(Key.A, seconds: 0.6f);
        game.Tap(Key.R);

        Assert.False(SavedGame.Exists);
    }

    [Fact]
    public void A_save_points_texts_fit_in_every_language()
    {
        var game = TestGame.In(SaveRoom);
        Save(game);
        // A save that succeeds does not bring up this notice, so it is switched on by hand to be
        // measured with the rest.
        game.Entity("failure-notice").Active = true;
        var labels = game
            .Scene.Get<SaveData>()
            .Entity.Tree()
            .SelectMany(part => part.Components)
            .OfType<Label>();
        for (var language = 0; language < 7; language++)
        {
            game.Run.Language = language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }

    [Fact]
    public void New_game_forgets_the_old_one_but_for_what_is_meant_to_last()
    {
        string[] forgotten =
        [
            "adenergy43",
            "adenergy61",
            "hpnew40",
            "bluechest",
            "silvercheast25",
            "scene15_2Main",
        ];
        string[] kept = ["greenmap", "box12", "hp5", "zona6", SavedKeys.Hard];
        var game = TestGame.Holding(Gun.Blue, Gun.Red).Enter(SaveRoom);
        foreach (var key in forgotten.Concat(kept))
            game.Store.SetInt(key, 1);
        PickupManager.Instance.MarkPicked("adenergy2");
        Health.GetLife(1);
        Purse.AddCrystals(10);
        Purse.AddStatPoints(2);
        game.Scene.Get<UpdateWeapon>().Buy(Upgrade.Table["weaponDamage"]);
        Save(game);
        // Leaves a load waiting on purpose. The reset has to drop it along with the save, or
        // entering the room would bring the old game back.
        SavedGame.RequestLoad();

        NewGameReset.Apply();
        game.Enter(SaveRoom).Tick();
        Assert.False(SavedGame.Load());
        // Filters both lists through the store, so a forgotten key that survived would turn up in
        // front of the kept ones, and a kept key that was lost would be missing.
        Assert.Equal(kept, forgotten.Concat(kept).Where(game.Store.Has));
        Assert.Empty(PickupManager.Instance.pickedItems);
        Assert.Empty(game.Guns);
        Assert.Equal(((3, 3), 0, 0), (Hearts, Score.score, Stats.stats));
        Assert.Equal(1, game.Scene.Get<UpdateWeapon>().Live[Gun.Blue, GunStat.Damage]);
    }

    [Fact]
    public void The_older_position_saver_puts_its_entity_back_once()
    {
        const string scene = "marker: { SavePlayer: { player: self } }";
        var game = TestGame.With(scene);
        game.Entity("marker").Position = new Vector2(3, 4);
        game.Scene.Get<SavePlayer>().PlayerPosSave();
        game.Scene.Get<SavePlayer>().PlayerPosLoad();

        // The first entry uses up the request and puts the marker at (3, 4). The second finds none
        // and leaves it at the origin, where the scene places it.
        Assert.Equal(new Vector2(3, 4), game.EnterWith(scene).Entity("marker").Position);
        Assert.Equal(Vector2.Zero, game.EnterWith(scene).Entity("marker").Position);
    }

    /// <summary>
    /// The reset is given no store, so the game that brings the store has to be made first, and the
    /// room is entered only after the reset.
    /// </summary>
    private static TestGame NewGameOn(PrefStore store)
    {
        var game = new TestGame(store: store);
        NewGameReset.ApplyPastOpening();
        return game.Enter(SaveRoom);
    }

    /// <summary>
    /// Only X changes, so the hero keeps its height above the floor. The short wait gives the game
    /// time to notice the contact.
    /// </summary>
    private static void StandAt<T>(TestGame game)
        where T : Component
    {
        game.Hero.Position = game.Hero.Position with { X = game.Scene.Get<T>().Position.X };
        game.Wait(0.2f);
    }

    private static void Save(TestGame game)
    {
        StandAt<SaveData>(game);
        game.Tap(Key.R);
        game.Tick();
    }

    /// <summary>
    /// Load only reports whether there is a save to go to; the ticks let the room be entered and
    /// the saved values be applied before a test reads them.
    /// </summary>
    private static void Continue(TestGame game)
    {
        Assert.True(SavedGame.Load());
        game.Tick(3);
    }
}
