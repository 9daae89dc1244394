namespace Tinfall.Tests;

/// <summary>
/// The game played from New Game by the pilot alone, room after room, on the stamina that the rooms provide: it
/// takes what it can reach, spends its stat points, and fights the bosses on the way. On the way it saves, the game
/// is shut, and it goes on from the menu's Continue.
/// </summary>
public sealed class JourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// The first third, side rooms included, in the order that a player may take them: through the green area and
    /// the poison forest to the tree, and on through the cave, out to the moon switch and back, to the slizing.
    /// </summary>
    private static readonly string[] FirstThird =
    [
        "room-2",
        "SaveScene",
        "room-4",
        "room-5",
        "room-6",
        "room-7",
        "room-11",
        "room-7",
        "room-8",
        "room-12",
        "room-13",
        "room-10",
        "room-9",
        "room-14",
        "room-15",
        "room-10",
        "room-16",
        "room-16-2",
        "Scene3_SaveZone",
        "room-18",
        "room-19",
        "room-20",
        "room-21",
        "room-22",
        "room-23",
        "Scene4_SaveZone",
        "TreeArena",
        "room-26",
        "room-27",
        "room-28",
        "room-25",
        "room-29",
        "room-30",
        "Scene5_SaveZone",
        "room-32",
        "room-33",
        "room-36",
        "room-34",
        "room-35",
        "room-34",
        "room-36",
        "room-33",
        "room-36",
        "room-37",
        "room-36",
        "room-38",
        "room-39",
        "Scene6_SaveZone",
        "room-41",
        "SlizingArena",
    ];

    /// <summary>The bosses of the way, each with the one who is talked to before the fight.</summary>
    private static readonly Dictionary<string, string> Bosses = new()
    {
        ["TreeArena"] = "rootwhisper",
        ["SlizingArena"] = "pip",
    };

    /// <summary>Where it saves, shuts the game and continues it from the menu.</summary>
    private const string SavedIn = "Scene5_SaveZone";

    [Fact]
    public void From_New_Game_the_pilot_plays_through_the_first_third_and_beats_the_tree_and_the_slizing()
    {
        var folder = Directory.CreateTempSubdirectory("tinfall-").FullName;
        var store = PrefStore.Open(folder);
        try
        {
            var game = Journey.Begun(store, hard: false);
            Assert.Equal(1, game.Store.GetInt(SavedKeys.Normal));
            var journey = Journeying(game).Loot(everything: false);
            var (lost, lostInFights) = (0, 0);
            foreach (var room in FirstThird)
            {
                journey.To(room);
                if (Bosses.TryGetValue(room, out var herald))
                    journey.Talk(herald).Fight().Collect(everything: false);
                journey.Loot(everything: false).Spend();
                output.WriteLine(
                    $"{room}: {game.Run.Clock.Tick * Clock.TickSeconds:0} s, stamina {game.Hero.Stamina:0}, "
                        + $"hearts lost {lost + journey.Pilot.HeartsRefilled} and {lostInFights + journey.FightHearts} in fights"
                );
                if (room != SavedIn)
                    continue;
                journey.Save();
                (lost, lostInFights) = (
                    lost + journey.Pilot.HeartsRefilled,
                    lostInFights + journey.FightHearts
                );
                store.Dispose();
                store = PrefStore.Open(folder);
                game = Journey.Continued(store);
                Assert.Equal(SavedIn, game.Scene.Name);
                journey = Journeying(game);
            }

            Assert.True(game.Store.GetInt(SavedKeys.TreeBeaten) == 1, "The tree stands.");
            Assert.True(game.Store.GetInt(SavedKeys.SlizingBeaten) == 1, "The slizing lives.");
            Assert.True(game.Store.GetInt(SavedKeys.FirstSwitch) == 1, "The sun switch is off.");
            Assert.True(game.Store.GetInt(SavedKeys.SecondSwitch) == 1, "The moon switch is off.");
            Assert.Contains(Gun.Fire, game.Guns);
            Assert.Contains(Gun.Green, game.Guns);
            Assert.True(game.Hero.HasKey("blue") && game.Hero.HasKey("green") && game.Hero.HasKey("gold"));
            Assert.True(game.Hero.Stamina > 0, "The rooms gave less stamina than the way took.");
        }
        finally
        {
            store.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pilot_leaves_the_planet_by_the_end_portal_with_tomas_or_alone(bool withTomas)
    {
        var game = TestGame.In("ending");
        var journey = Journeying(game);
        if (withTomas)
            journey.Talk("tomas");
        journey.Depart();
        Assert.Equal(SceneNames.Menu, game.Scene.Name);
        Assert.Equal(withTomas, game.Store.Has(SavedKeys.Tomas));
    }

    [Fact]
    public void The_pilot_leaves_the_planet_from_the_hangars_door_by_its_portal()
    {
        var game = Kit.FactoryEnd.Run();
        game.Store.SetString(SavedKeys.LastExit, "final 1");
        game.Enter(SceneNames.Departure).Wait(1);
        Journeying(game).Depart();
        Assert.Equal(SceneNames.Menu, game.Scene.Name);
    }

    /// <summary>A journey whose shots are told: a switch that it cannot turn on shows there.</summary>
    private Journey Journeying(TestGame game) =>
        new(
            game,
            line =>
            {
                if (line.StartsWith("shot"))
                    output.WriteLine(line);
            }
        );
}
