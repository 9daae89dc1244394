/*
 * Checks the boss rush as a whole: its start from the menu, both choices after a death, and the
 * chain of portals between its arenas. The first test plays through the menus and compares the
 * store before and after, since progress made in the rush must not remain. The second plays
 * nothing; it loads each arena listed in Arenas and reads where its portal leads.
 */
namespace Tinfall.Tests;

public sealed class BossRushTests
{
    [Fact]
    public void The_rush_starts_from_the_menu_begins_again_after_a_death_and_leaves_the_store_as_it_was()
    {
        var game = new TestGame();
        game.Store.SetInt(SavedKeys.BossRush, 1);
        game.Store.SetInt(SavedKeys.HeartContainers, 6);
        game.Enter(SceneNames.Menu);
        // Taken after the two setup values and the menu, so it holds exactly what must be there
        // again at the end.
        var before = game.Store.Keys.ToDictionary(key => key, key => Read(game.Store, key));

        game.Scene.Get<Mainmenu>().BossRUSH();
        game.Tick();
        Assert.Equal(SceneNames.BossRush, game.Scene.Name);
        game.Wait(1);
        // A value written in mid-rush, which must be gone once the menu is back.
        game.Store.SetInt(SavedKeys.StormBeaten, 1);

        Health.HurtPlayer(Health.health);
        game.WaitUntil(() => game.Focused == "continue");
        game.Tap(Key.Enter);
        game.WaitUntil(() => Health.health > 0);
        Assert.Equal(SceneNames.BossRush, game.Scene.Name);
        Assert.True(game.Store.IsSuspended);

        Health.HurtPlayer(Health.health);
        game.WaitUntil(() => game.Focused == "continue");
        // One step down from continue is the choice that leaves for the menu.
        game.Tap(Key.DownArrow);
        game.Tap(Key.Enter);
        game.WaitUntil(() => game.Scene.Name == SceneNames.Menu);
        Assert.Equal(SceneNames.Menu, game.Scene.Name);
        Assert.Equal(before, game.Store.Keys.ToDictionary(key => key, key => Read(game.Store, key)));
    }

    private static string Read(PrefStore store, string key) =>
        $"{store.GetInt(key)} {store.GetFloat(key)} {store.GetString(key)}";

    // The arenas in the order of the rush; the last portal leads back to the menu.
    public static readonly string[] Arenas =
    [
        SceneNames.BossRush,
        "BossTwo",
        "BossThree",
        "BossFour",
        "BossFive",
        "BossSix",
        "BossSeven",
        "BossEight",
        "BossNine",
        "BossTen",
        "BossEleven",
        "BossTwelve",
    ];

    [Fact]
    public void Each_arena_of_the_rush_leads_to_the_next_and_the_last_to_the_menu()
    {
        // The same list moved on by one, with the menu last, so each arena is paired with its
        // successor.
        var next = Arenas.Skip(1).Append(SceneNames.Menu);
        foreach (var (arena, following) in Arenas.Zip(next))
        {
            var game = TestGame.In(arena);
            var portal = game.Entity("portal").Get<SceneExit>();
            // The arena stands on both sides so that a failure names it.
            Assert.Equal((arena, following), (arena, portal.sceneToLoad.Name));
            Assert.Equal("rush", game.Scene.Get<Room>().Area);
        }
    }
}
