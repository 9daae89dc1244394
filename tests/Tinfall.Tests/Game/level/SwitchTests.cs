/*
 * Shoots at switches and looks at what each opens, in the small room Hall or the ready-made room
 * "switches". Two kinds behave differently: a saved switch writes a key to the store and its wall
 * opens when the room is next entered, while a shot switch acts within the same visit and is
 * forgotten after a death. The hero has to stand level with a switch and face it before Shoot is
 * called; SwitchedOn and OpenWalls then read the state back from the scene as member names.
 */
namespace Tinfall.Tests;

public class SwitchTests
{
    private const string Hall = """
        #............................#
        #............................#
        #............................#
        #............................#
        #............................#
        #.@..........................#
        ##############################
        """;

    private static readonly string[] Symbols = ["sun", "moon", "leaf", "star", "peak", "drop"];
    private static readonly string[] Numbers = ["", "2", "3", "4", "5"];

    [Theory]
    [InlineData("sun", "firstSwich", "firstButton", "energyopen", "firstWall")]
    [InlineData("moon", "secondSwich", "secondButton", "energytake2", "WallBoss")]
    [InlineData("leaf", "threeSwich", "threedButton", "energytake3", "threeWall")]
    [InlineData("star", "fourSwich", "fourButton", "energytake4", "fourWall")]
    [InlineData("peak", "fiveSwich", "fiveButton", "energytake5", "fiveWall")]
    [InlineData("drop", "sixSwich", "sixButton", "energytake6", "lastWall")]
    public void A_saved_switch_announces_itself_and_opens_its_own_wall_from_the_next_visit(
        string symbol,
        string member,
        string key,
        string popup,
        string wall
    )
    {
        // The six walls stand at 12, 15 and so on to 27, beyond the switch at 6, so a switch tied
        // to a wrong wall shows up.
        var walls = Symbols.Select((each, i) => $"{each}: {{ is: wall-{each}, at: [{12 + 3 * i}, 1] }}");
        var things = string.Join('\n', walls.Append($"switch: {{ is: switch-{symbol}, at: [6, 1] }}"));
        var game = TestGame.Holding(Gun.Blue).EnterGrid(Hall, things);

        Shoot(game);
        Assert.True(game.Scene.Find<SavedSwitch>(member)!.isOn);
        Assert.Equal(1, game.Store.GetInt(key));
        Assert.Contains(key, NewGameKeys.Deleted);
        Assert.Contains("A wall has opened elsewhere", game.Lines);
        Assert.Equal(2.7f, game.WaitUntil(() => !game.Shows(popup)), tolerance: 0.15f);
        // The wall is in this very room, yet stays shut until the room is entered again.
        Assert.Empty(OpenWalls(game));

        game.EnterGrid(Hall, things);
        Assert.Equal([wall], OpenWalls(game));
        // The switch is already on from the store, so this shot must not bring the popup back.
        Shoot(game);
        Assert.False(game.Shows(popup));
    }

    [Fact]
    public void A_saved_switch_outlasts_a_death_and_a_load_but_not_a_new_game_and_a_shot_switch_outlasts_nothing()
    {
        var game = TestGame.Holding(Gun.Blue).Enter("switches");
        game.Wait(0.5f);
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        foreach (var member in new[] { "firstSwich", "swich" })
        {
            // Three units to the left and one up; the wait lets the hero land, and the shot then
            // flies right into the switch.
            game.Hero.Position = game.Scene.Find<Component>(member)!.Position + new Vector2(-3, 1);
            game.Wait(1.5f);
            Shoot(game);
        }
        // Sorted, so that the order of the switches in the scene does not matter.
        Assert.Equal(["firstSwich", "swich"], SwitchedOn(game).Order());

        game.DieAndContinue();
        Assert.Equal(["firstSwich"], SwitchedOn(game));
        Assert.Equal(["firstWall"], OpenWalls(game));

        Assert.True(SavedGame.Load());
        game.Tick(3);
        Assert.Equal(["firstWall"], OpenWalls(game));

        NewGameReset.ApplyPastOpening();
        game.Enter("switches").Tick();
        Assert.Empty(SwitchedOn(game));
        Assert.Empty(OpenWalls(game));
    }

    [Theory]
    [InlineData(Gun.Fire)]
    [InlineData(Gun.Green)]
    [InlineData(Gun.Red)]
    [InlineData(Gun.Freez)]
    public void Neither_another_gun_nor_the_hero_works_a_switch(Gun gun)
    {
        var game = TestGame.Holding(gun).EnterGrid(Hall, "switch: { is: switch-sun, at: [5, 1] }");
        Shoot(game);
        game.Hold(Key.D, seconds: 1);
        Assert.Empty(SwitchedOn(game));
    }

    [Fact]
    public void Each_shot_switch_opens_its_own_platform_only()
    {
        // Platforms stand at 10, 14, 18, 22 and 26, and each pass below starts a fresh game with
        // one switch.
        var platforms = Numbers.Select(
            (number, i) =>
                $"p{number}: {{ is: secret-platform, member: secretplatform{number}, at: [{10 + 4 * i}, 3] }}"
        );
        foreach (var number in Numbers)
        {
            var things = platforms.Append(
                $"switch: {{ is: shot-switch, member: swich{number}, at: [6, 1] }}"
            );
            var game = TestGame.Holding(Gun.Blue).EnterGrid(Hall, string.Join('\n', things));
            Shoot(game);
            game.Wait(1.5f);

            // A platform counts as open when its collider is enabled, so a single match means the
            // others stayed shut.
            var solid = game.Scene.All<OpeningPlatform>().Where(each => each.Entity.Get<Collider>().Enabled);
            Assert.Equal($"secretplatform{number}", Assert.Single(solid).Member);
            Assert.False(game.Shows(nameof(SwitchSpark)));
        }
    }

    [Theory]
    [InlineData("shot-switch", "secret-door")]
    [InlineData("final-switch", "final-door")]
    [InlineData("switch-sun", "wall-sun")]
    public void A_door_bars_the_way_until_its_switch_is_shot(string target, string door)
    {
        var things = $"switch: {{ is: {target}, at: [6, 1] }}\ndoor: {{ is: {door}, at: [10, 1] }}";
        var game = TestGame.Holding(Gun.Blue).EnterGrid(Hall, things);
        game.Hold(Key.D, seconds: 2);
        // Walking past the switch at 6 has not worked it, and the door at 10 still holds.
        Assert.InRange(game.Feet.X, 8, 10);

        // The hero now stands beyond the switch, so a short step left turns it round to shoot
        // back.
        game.Hold(Key.A, seconds: 0.05f);
        Shoot(game);
        // Of the three pairs, switch-sun is the one that leaves its wall up after the shot; it
        // opens on entering again.
        if (game.Shows("firstWall"))
            game.EnterGrid(Hall, things);
        game.Hold(Key.D, seconds: 2.5f);
        Assert.True(game.Feet.X > 13);
    }

    [Fact]
    public void A_platform_that_appears_through_the_hero_does_not_move_it_and_then_bears_it()
    {
        var game = TestGame
            .Holding(Gun.Blue)
            .EnterGrid(
                Hall,
                "switch: { is: shot-switch, at: [6, 1] }\nstep: { is: secret-platform, at: [3, 1] }"
            );
        var feet = game.Feet;
        Shoot(game);
        game.Wait(1);
        Assert.True(Vector2.Distance(feet, game.Feet) < 0.05f);

        game.Hold(Key.Space, seconds: 0.3f);
        game.Wait(1.5f);
        // The floor is at 1 and the step one unit higher, so feet at 2 stand on the step.
        Assert.Equal(2, game.Feet.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_popup_fits_in_every_language()
    {
        var game = TestGame.With("popup: { is: switch-popup-sun }");
        var labels = game.Entity("popup").Tree().SelectMany(part => part.Components).OfType<Label>();
        for (var language = 0; language < TestGame.Content.Vocabulary.Languages.Count; language++)
        {
            game.Run.Language = language;
            Assert.All(labels, label => Assert.True(label.Fits, label.Text));
        }
    }

    private static void Shoot(TestGame game) => game.Hold(Key.L, seconds: 0.3f);

    private static IEnumerable<string> SwitchedOn(TestGame game) =>
        game.Scene.All<TargetSwitch>().Where(each => each.isOn).Select(each => each.Member);

    /// <summary>
    /// An open wall has its Wall switched off, while the SwitchWall that refers to it can still be
    /// found.
    /// </summary>
    private static IEnumerable<string> OpenWalls(TestGame game) =>
        game.Scene.All<SwitchWall>().Where(wall => !wall.Wall.Active).Select(wall => wall.Member);
}
