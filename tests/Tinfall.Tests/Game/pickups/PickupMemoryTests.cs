/*
 * Takes pickups in one room over a real PrefStore in a temporary folder, then checks which of them
 * show again after leaving, dying, loading, restarting or starting anew. Do turns each word of a
 * step list into calls on the current game and store. A restart replaces both fields together, so
 * later steps and assertions work on the reopened ones. Two further tests check which stored mark
 * hides a pickup, and how the members are mapped to their keys.
 */
namespace Tinfall.Tests;

public sealed class PickupMemoryTests : IDisposable
{
    private const string Room = "pickups";

    private readonly string folder = Directory.CreateTempSubdirectory("tinfall-").FullName;
    private PrefStore store;
    private TestGame game;

    public PickupMemoryTests() => game = new TestGame(store: store = PrefStore.Open(folder));

    /// <summary>
    /// The store is closed before its folder is deleted. After a restart the field holds the
    /// reopened store, as the earlier one was disposed in Do.
    /// </summary>
    public void Dispose()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The order of the steps decides the fate of the temporary ones. In "die save leave" the death
    /// goes back to the save made before the picking, so they return and stay; in "leave save die"
    /// the picking is saved first, so the death keeps them gone. The one-time ones return only in
    /// the rows with a new game, the lasting ones in none.
    /// </summary>
    [Theory]
    [InlineData("leave", false, false, false)]
    [InlineData("die", true, false, false)]
    [InlineData("load", true, false, false)]
    [InlineData("restart", true, false, false)]
    [InlineData("die save leave", true, false, false)]
    [InlineData("leave save die", false, false, false)]
    [InlineData("save load", false, false, false)]
    [InlineData("save restart", false, false, false)]
    [InlineData("new-game save leave", true, true, false)]
    [InlineData("save restart new-game", true, true, false)]
    public void What_was_taken_is_back_or_not_by_its_way_of_remembering(
        string steps,
        bool temporaryIsBack,
        bool oneTimeIsBack,
        bool lastingIsBack
    )
    {
        string[] temporary = ["addenergy99", "hppick47", "fullRestore12"];
        string[] oneTime = ["PickLife", "pickCrystal1", "addstamina", "addStatsFirst"];
        string[] lasting = ["hppick", "pickCrystal2"];
        const string unremembered = "pickCrystal";
        string[] all = [.. temporary, .. oneTime, .. lasting, unremembered];
        // This save comes before the first pickup is taken, which gives "die" and "load" a state
        // to go back to in which nothing was picked.
        Do("new-game");
        Do("save");
        var start = game.Hero.Position;
        foreach (var member in all)
        {
            game.Hero.Position = game.Scene.Find<Pickup>(member)!.Position;
            game.WaitUntil(() => !game.Shows(member), atMostSeconds: 0.1f);
        }
        // Otherwise the hero would still stand on the last pickup of the list while the steps run.
        game.Hero.Position = start;

        foreach (var step in steps.Split(' '))
            Do(step);

        Assert.All(temporary, member => Assert.Equal(temporaryIsBack, game.Shows(member)));
        Assert.All(oneTime, member => Assert.Equal(oneTimeIsBack, game.Shows(member)));
        Assert.All(lasting, member => Assert.Equal(lastingIsBack, game.Shows(member)));
        Assert.True(game.Shows(unremembered));
        Assert.True(game.Shows("addenergy98"), "One that was never touched is gone.");
        // A game starts with 3 containers and 0 stat points, and the one-time pickups add one of
        // each. Exactly (4, 1) also shows that no step paid them out twice.
        Assert.Equal(oneTimeIsBack ? (3, 0) : (4, 1), (Health.numOfHearth, Stats.stats));
    }

    /// <summary>
    /// The mark must have the right key and the right number: 2 hides an energy cell, 1 hides a
    /// life heart, and the other number leaves each in sight. A uniqueID given in the scene takes
    /// the place of the key from the table.
    /// </summary>
    [Theory]
    [InlineData("energy-cell", "adenergy2", 1, true)]
    [InlineData("energy-cell", "adenergy2", 2, false)]
    [InlineData("life-heart", "lifeDroid", 1, false)]
    [InlineData("life-heart", "lifeDroid", 2, true)]
    [InlineData("life-heart, member: PickLifeNew3", "lifenew3", 1, false)]
    [InlineData("energy-cell, addenergy2: { uniqueID: spare }", "spare", 2, false)]
    public void Only_its_own_mark_hides_a_pickup(string pickup, string key, int mark, bool shown)
    {
        store.SetInt(key, mark);
        game.EnterWith($"loot: {{ is: {pickup} }}").Tick();
        Assert.Equal(shown, game.Shows("loot"));
    }

    [Fact]
    public void Every_member_has_a_key_of_its_own_and_new_game_deletes_all_but_five()
    {
        Assert.Equal(Rows("addenergy", "adenergy", 2, 99), EnergyPickup.Members);
        Assert.Equal(Rows("hppick", "hpnew", 2, 47).Where(row => row.Key != "hppick5"), HeartPickup.Members);
        Assert.Equal(
            Rows("fullRestore", "fullrestore", 2, 12).Prepend(new("fullRestore", "fullrestore")),
            FullRestore.Members
        );
        Assert.Equal(
            [
                .. Rows("PickLife", "lifenew", 2, 12),
                new("PickLife", "lifeDroid"),
                new("PickLifeNew3", "lifenew3"),
            ],
            LifePickup.Members.Select(row => KeyValuePair.Create(row.Key, row.Value.Key))
        );

        // PickLife3 and PickLifeNew3 share the key lifenew3, so the life keys are reduced to
        // distinct ones before all the keys are compared.
        string[] keys =
        [
            .. EnergyPickup.Members.Values,
            .. HeartPickup.Members.Values,
            .. FullRestore.Members.Values,
            .. LifePickup.Members.Values.Select(life => life.Key).Distinct(),
            .. OneTimePickup.Members.Values.Select(kind => kind.Key),
        ];
        Assert.Distinct(keys);
        // Except keeps the order of its source, so the five must be listed in the order in which
        // they stand in keys.
        Assert.Equal(["hp", "hp1", "hp5", "cryst2", "cryst3"], keys.Except(NewGameKeys.Deleted));
    }

    /// <summary>
    /// Both ends are included: 2 to 47 gives 46 pairs, from hppick2 with hpnew2 to hppick47 with
    /// hpnew47.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Rows(
        string member,
        string key,
        int first,
        int last
    ) =>
        Enumerable
            .Range(first, last - first + 1)
            .Select(n => KeyValuePair.Create($"{member}{n}", $"{key}{n}"));

    private void Do(string step)
    {
        switch (step)
        {
            case "leave":
                game.Enter("moves").Tick();
                game.Enter(Room);
                break;
            case "save":
                Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
                break;
            case "die":
                game.DieAndContinue();
                break;
            case "restart":
                // The store is flushed and closed before the same folder is opened again, so the
                // new game knows only what reached the disk. It then goes on as "load" does.
                store.Flush();
                store.Dispose();
                game = new TestGame(store: store = PrefStore.Open(folder));
                goto case "load";
            case "load":
                Assert.True(SavedGame.Load());
                break;
            case "new-game":
                NewGameReset.ApplyPastOpening();
                game.Enter(Room);
                break;
        }
        game.Tick(3);
    }
}
