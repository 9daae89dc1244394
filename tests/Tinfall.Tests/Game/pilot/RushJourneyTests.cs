namespace Tinfall.Tests;

/// <summary>
/// The boss rush as a player who has finished the game plays it: from the menu's button through the twelve arenas,
/// each boss fought to its defeat and each portal walked into, back to the menu, with the store as it was.
/// </summary>
public sealed class RushJourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void From_the_menu_the_pilot_fights_through_the_boss_rush_and_back_to_the_menu()
    {
        var game = Kit.Finished.Run();
        game.Store.SetInt(SavedKeys.BossRush, 1);
        game.Enter(SceneNames.Menu).Tap(Key.Space);
        game.Tick();
        var before = game.Store.Keys.ToDictionary(key => key, key => Read(game.Store, key));
        game.Click("boss-rush");
        var lost = 0;
        foreach (var arena in BossRushTests.Arenas)
        {
            game.WaitUntil(() => game.Scene.Name == arena, atMostSeconds: 5);
            game.Wait(0.5f);
            var journey = new Journey(game);
            journey.Fight();
            lost += journey.FightHearts;
            output.WriteLine($"{arena}: {game.Run.Clock.Tick * Clock.TickSeconds:0} s, {lost} hearts lost");
            // The way on opens where the boss fell.
            var portal = game.Entity("portal");
            game.WaitUntil(() => portal.IsActive, atMostSeconds: 10);
            journey.Pilot.Touch(portal, () => game.Scene.Name != arena);
            Assert.NotEqual(arena, game.Scene.Name);
        }
        game.WaitUntil(() => game.Scene.Name == SceneNames.Menu, atMostSeconds: 5);
        Assert.Equal(before, game.Store.Keys.ToDictionary(key => key, key => Read(game.Store, key)));
    }

    private static string Read(PrefStore store, string key) =>
        $"{store.GetInt(key)} {store.GetFloat(key)} {store.GetString(key)}";
}
