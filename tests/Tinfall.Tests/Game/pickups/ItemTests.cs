/*
 * Checks items that give abilities or maps, and the popups, saved flags and map buttons that go
 * with them. An ability item switches the hero's component off for a while, so Take waits for that
 * moment and CanRun tests by a key press whether control is back. What is kept is read from
 * game.Store, through deaths, changes of room and new games. The last tests cover the map's area
 * buttons and the fit of the texts in every language.
 */
namespace Tinfall.Tests;

public class ItemTests
{
    private const string Floor =
        "#..............#\n#..............#\n#..............#\n#..@...........#\n################";

    /// <summary>
    /// The last column tells whether the item's flag is still in the store after a new game; the
    /// dash item's is the one that goes.
    /// </summary>
    [Theory]
    [InlineData("dash-item", "Dash", "boxdash", "addBlueKey", false)]
    [InlineData("jump-item", "Air jump", "boss", "DoubleJump", true)]
    [InlineData("axe-item", "Star axe", "boxaxi", "takeaxi", true)]
    [InlineData("wings-item", "Tin wings", "clashwings", "takeaxi", true)]
    public void An_ability_item_holds_the_hero_for_five_seconds_of_play(
        string item,
        string title,
        string flag,
        string popupKey,
        bool outlastsNewGame
    )
    {
        var game = Take(TestGame.In("shops"), item);
        Assert.Equal(1, game.Store.GetInt(flag));
        Assert.Equal(item == "dash-item" ? 2 : 0, game.Store.GetInt("ddash"));
        Assert.Equal(item == "jump-item", SavedGame.Exists);
        Assert.False(CanRun(game));
        // Escape pauses the game and later resumes it, and the 6 seconds between must not count
        // towards the hold.
        game.Tap(Key.Escape);
        game.Wait(6);
        game.Tap(Key.Escape);
        // The time in play is 0.2 s for the first CanRun, 4 s here and 0.2 s for the next, about
        // 4.4 in all. The 0.7 s below pass the mark of five.
        game.Wait(4);
        Assert.False(CanRun(game));
        Assert.Contains(title, game.Lines);

        game.Wait(0.7f);
        Assert.True(CanRun(game));
        Assert.DoesNotContain(title, game.Lines);
        Assert.True(game.Store.Has(popupKey));
        NewGameReset.Apply();
        Assert.Equal(outlastsNewGame, game.Store.Has(flag));
    }

    [Theory]
    [InlineData("death")]
    [InlineData("door")]
    [InlineData("removal")]
    public void The_controls_come_back_whatever_cuts_the_hold_short(string cause)
    {
        var game = TestGame.In("shops");
        game.Wait(0.5f);
        // Stamina starts low, so that the full value at the end shows that the item's refill is
        // kept however the hold ends.
        game.Hero.Stamina = 5;
        var item = game.Scene.Spawn(
            TestGame.Content.Templates["jump-item"],
            game.Hero.Position + new Vector2(0, 1)
        );
        game.WaitUntil(() => !game.Hero.Enabled);
        if (cause == "death")
            game.DieAndContinue();
        else if (cause == "door")
            game.Enter("moves");
        else
            item.Remove();
        game.Tick(2);
        Assert.Equal(game.Hero.MaxStamina, game.Hero.Stamina);
        Assert.True(CanRun(game));
        Assert.DoesNotContain("Air jump", game.Lines);
        // After a removal the hero is still in the same room and out of the enemies' reach; after
        // a death or a door the layers meet again.
        Assert.Equal(cause != "removal", game.Run.Layers.Meet(Layers.Player, Layers.Enemy));
    }

    [Fact]
    public void A_held_hero_is_safe_until_it_can_move_again()
    {
        var game = TestGame.OnGrid(Floor);
        // This shorter shelter runs out during the hold and must not end the hold's protection
        // with it.
        game.Hero.Shelter(1);
        Take(game, "axe-item");
        game.Scene.Spawn(TestGame.Content.Templates["hazard"], game.Hero.Position);
        // The hazard lies on the hero all the while: 4.9 seconds cost nothing, and by 5.2 one
        // heart is gone.
        game.Wait(4.9f);
        Assert.Equal(Health.StartingHearts, Health.health);
        game.Wait(0.3f);
        Assert.Equal(Health.StartingHearts - 1, Health.health);
    }

    [Theory]
    [InlineData("addmap", "green", "Green Woods", 2)]
    [InlineData("addpoisonmap", "poison", "Poison Forest", 2)]
    [InlineData("addcavemap", "cave", "Caves", 2)]
    [InlineData("addruinsmap", "ruins", "Ruins", 4)]
    [InlineData("adddarkmap", "dark", "Dark Lands", 2)]
    [InlineData("addcoldmap", "cold", "Cold Peaks", 2)]
    [InlineData("addfactorymap", "factory", "Factory", 2)]
    [InlineData("addbunkermap", "bunker", "Bunker", 2)]
    [InlineData("addcastlemap", "castle", "Castle", 2)]
    public void A_map_is_announced_and_stays_taken_through_death_and_a_new_game(
        string member,
        string area,
        string title,
        float seconds
    )
    {
        var game = TestGame.In("shops");
        game.Wait(1);
        // The position is saved before the map is taken, so the map has to outlast the death
        // without a later save.
        game.Scene.Get<savemanagers>().PlayerPosSave();
        game.Hero.Position = game.Scene.Find<MapItem>(member)!.Position + new Vector2(0, 2);
        game.WaitUntil(() => game.Shows("map-panel"));
        Assert.Equal(title, game.Entity("map-panel").FindBelow("title")!.Get<Label>().Text);
        Assert.Equal(seconds, game.WaitUntil(() => !game.Shows("map-panel")), 0.05f);

        game.DieAndContinue();
        Assert.False(game.Shows(member));
        NewGameReset.ApplyPastOpening();
        game.Enter("shops").Tick();
        Assert.False(game.Shows(member));
        // Just the taken map is missing from the room; the others must still be on.
        Assert.Equal(MapItem.Members.Count - 1, game.Scene.All<MapItem>().Count(map => map.IsOn));
        Assert.Equal(1, game.Store.GetInt($"{area}map"));
    }

    [Fact]
    public void An_area_button_follows_its_flag_in_any_room_and_brings_the_area_into_view()
    {
        var game = TestGame.In("SaveScene");
        // With the flag at 2 a click on the button leaves the castle out of view; with 1 the
        // button can be focused and brings it in.
        game.Store.SetInt(SavedKeys.MapOf("castle"), 2);
        ToggleMap();
        game.Click("castlebtn");
        Assert.False(CastleIsInView());

        // The map is closed, the flag changed and the map opened again, so the button has to
        // follow the flag's present value.
        ToggleMap();
        game.Store.SetInt(SavedKeys.MapOf("castle"), 1);
        ToggleMap();
        game.Tap(Key.UpArrow);
        game.Tick(2);
        Assert.Equal("castlebtn", game.Focused);
        game.Tap(Key.Enter);
        game.Tick(2);
        Assert.True(CastleIsInView());
        Assert.Contains("Castle", game.Lines);

        void ToggleMap()
        {
            game.Tap(Key.M);
            game.Tick(5);
        }

        bool CastleIsInView() =>
            game.Entity("window").Get<Widget>().Area.Contains(game.Entity("Scene12_SaveZone-cell").Position);
    }

    [Fact]
    public void The_words_of_stalls_and_finds_fit_in_every_language()
    {
        string[] templates =
        [
            "heart-shop",
            "stamina-shop",
            "jump-popup",
            "axe-popup",
            "wings-popup",
            "map-panels",
        ];
        var game = TestGame.OnGrid(Floor);
        var parts = templates.SelectMany(name => game.Scene.Spawn(TestGame.Content.Templates[name]).Tree());
        // The labels are gathered once and then checked under each language, so they must take up
        // a change of language after they were spawned.
        var labels = parts.SelectMany(part => part.Components).OfType<Label>().ToList();
        for (var language = 0; language < TestGame.Content.Vocabulary.Languages.Count; language++)
        {
            game.Run.Language = language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }

    private static TestGame Take(TestGame game, string item)
    {
        // The item appears one unit above the hero, and the hero's component going off is the sign
        // that it was taken.
        game.Scene.Spawn(TestGame.Content.Templates[item], game.Hero.Position + new Vector2(0, 1));
        game.WaitUntil(() => !game.Hero.Enabled);
        return game;
    }

    /// <summary>
    /// Control is judged by a real run to the left. The call uses 0.2 seconds of play and moves a
    /// free hero, which callers must allow for in their timing.
    /// </summary>
    private static bool CanRun(TestGame game)
    {
        var from = game.Feet.X;
        game.Hold(Key.A, 0.2f);
        return game.Feet.X < from - 0.5f;
    }
}
