namespace Tinfall.Tests;

/// <summary>
/// The game played from New Game by the pilot alone, room after room, on the stamina that the rooms provide: it
/// takes what it can reach, spends its stat points, and fights the bosses on the way. On the way it saves, the game
/// is shut, and it goes on from the menu's Continue.
/// </summary>
public sealed class JourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// The whole way, side rooms included, in an order that a player may take it. A stop "A&lt;B" goes to A through B;
    /// "teleport:A" takes the teleporter of the room it stands in to A.
    /// </summary>
    private static readonly string[] Way =
    [
        // the green wood, the poison forest and the cave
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
        // back to the green wood with the fire gun, for what room-15 and its side room keep
        "Scene4_SaveZone",
        "teleport:SaveScene",
        "room-15-2",
        "room-15",
        "SaveScene",
        "teleport:Scene4_SaveZone",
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
        // ruins
        "room-43",
        "room-44",
        "room-45",
        "room-48",
        "room-47",
        "room-46",
        "room-53",
        "room-46",
        "room-47",
        "Scene7_SaveZone",
        "room-51",
        "Scene7_SaveZone",
        "room-47",
        "room-53",
        "room-47",
        "room-54",
        "room-55",
        "SandBugArena",
        "room-55",
        "Scene7_SaveZone",
        "room-51",
        "SandBugArena<room-52",
        // dark
        "room-57",
        "room-58",
        "Scene8_SaveZone",
        "room-60",
        "Scene8_SaveZone",
        "teleport:Scene7_SaveZone",
        "room-47",
        "room-48",
        "room-49",
        "room-48",
        "room-47",
        "Scene7_SaveZone",
        "teleport:Scene8_SaveZone",
        "room-60",
        "room-62",
        "room-61",
        "room-63",
        "room-58",
        "room-62",
        "room-64",
        "room-65",
        "room-64",
        "room-66",
        "Scene8_SaveZone2",
        "room-68",
        "AlienArena",
        "room-68",
        "room-66",
        // cold
        "room-70",
        "room-71",
        "Scene9_SaveZone",
        "room-74",
        "room-77",
        "room-74",
        "room-73",
        "room-75",
        "room-73",
        "room-71",
        "room-73",
        "room-75",
        "room-76",
        "room-80",
        "room-81",
        "Scene9_SaveZone2",
        "room-78",
        "room-75",
        "room-78",
        "Scene9_SaveZone2",
        "room-81",
        // factory
        "room-82",
        "room-83",
        "Scene10_SaveZone",
        "room-86",
        "room-89",
        "room-88",
        "room-87",
        "room-91",
        "room-90",
        "room-88",
        "room-87",
        "room-85",
        "room-87",
        "room-91",
        "Scene10_SaveZone2",
        "room-93",
        "BigHeadArena",
        // bunker
        "room-95",
        "room-96",
        "room-102",
        "room-96",
        "Scene11_SaveZone",
        "room-98",
        "room-99",
        "room-100",
        "room-103",
        "room-101",
        "room-104",
        "room-106",
        "room-104",
        "Scene11_SaveZone2",
        "room-107",
        // castle
        "room-108",
        "room-109",
        "room-111",
        "room-113",
        "room-111",
        "room-109",
        "room-110",
        "room-112",
        "room-115",
        "room-116",
        "room-112",
        "room-113",
        "room-112",
        "Scene12_SaveZone",
        "room-117",
        "StormArena",
        "final",
    ];

    /// <summary>The bosses of the way, each with the one who is talked to before the fight.</summary>
    private static readonly Dictionary<string, string> Bosses = new()
    {
        ["TreeArena"] = "rootwhisper",
        ["SlizingArena"] = "pip",
        ["SandBugArena"] = "archivist",
        ["AlienArena"] = "nyx",
        ["BigHeadArena"] = "rivet",
        ["StormArena"] = "storm-talk",
    };

    /// <summary>Where it saves, shuts the game and continues it from the menu.</summary>
    private const string SavedIn = "Scene8_SaveZone";

    /// <summary>
    /// New Game on Normal, played by input alone to the ending with Tomas, saved and continued from the menu on the
    /// way; then a second New Game over the same store, on Hard, to the ending alone.
    /// </summary>
    [Fact]
    public void From_New_Game_the_pilot_plays_to_the_ending_and_again_on_Hard_to_the_other()
    {
        var folder = Directory.CreateTempSubdirectory("tinfall-").FullName;
        var store = PrefStore.Open(folder);
        try
        {
            var game = Journey.Begun(store, hard: false);
            Assert.Equal(1, game.Store.GetInt(SavedKeys.Normal));
            game = PlayThrough(game, ref store, folder, withTomas: true);
            Assert.True(store.Has(SavedKeys.Tomas), "Tomas stayed behind.");

            game = Journey.Begun(store, hard: true);
            Assert.Equal(1, game.Store.GetInt(SavedKeys.Hard));
            PlayThrough(game, ref store, folder, withTomas: false);
            Assert.False(store.Has(SavedKeys.Tomas), "Tomas came along unasked.");
        }
        finally
        {
            store.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays the way from the first room to the menu after the ending, and tells, area by area, the game time and
    /// the hearts lost on the way and in fights.
    /// </summary>
    private TestGame PlayThrough(TestGame game, ref PrefStore store, string folder, bool withTomas)
    {
        var world = World.Of(TestGame.Content);
        var areas = new List<(string Area, float Seconds, int Hearts, int FightHearts)>();
        var journey = Journeying(game).Loot(everything: false);
        var (lost, lostInFights, played) = (0, 0, 0f);
        int Lost() => lost + journey.Pilot.HeartsRefilled;
        int LostInFights() => lostInFights + journey.FightHearts;
        void Tell(string area)
        {
            var seconds = played + game.Run.Clock.Tick * Clock.TickSeconds;
            var (before, beforeInFights, since) =
                areas.Count == 0
                    ? (0, 0, 0f)
                    : (areas.Sum(a => a.Hearts), areas.Sum(a => a.FightHearts), areas.Sum(a => a.Seconds));
            areas.Add((area, seconds - since, Lost() - before, LostInFights() - beforeInFights));
            var (_, s, h, f) = areas[^1];
            output.WriteLine($"{area}: {s:0} s, {h} hearts on the way, {f} in fights");
        }
        var fought = new HashSet<string>();
        var area = world.Find(game.Scene.Name)!.Area.Name;
        foreach (var stop in Way)
        {
            if (stop.StartsWith("teleport:"))
                journey.Teleport(stop["teleport:".Length..]);
            else if (stop.Split('<') is [var to, var through])
                journey.To(to, through);
            else
                journey.To(stop);
            var room = game.Scene.Name;
            if (world.Find(room)!.Area.Name is var now && now != area && !Bosses.ContainsKey(room))
            {
                Tell(area);
                area = now;
            }
            if (Bosses.TryGetValue(room, out var herald) && fought.Add(room))
                journey.Talk(herald).Fight().Collect(everything: false);
            if (room == "room-102" && withTomas)
                journey.Talk("tomas");
            journey.Loot(everything: false).Spend();
            output.WriteLine(
                $"  {room}: {played + game.Run.Clock.Tick * Clock.TickSeconds:0} s, {Lost()} hearts lost, {LostInFights()} in fights"
            );
            if (room != SavedIn)
                continue;
            journey.Save();
            (lost, lostInFights) = (Lost(), LostInFights());
            played += game.Run.Clock.Tick * Clock.TickSeconds;
            store.Dispose();
            store = PrefStore.Open(folder);
            game = Journey.Continued(store);
            Assert.Equal(SavedIn, game.Scene.Name);
            journey = Journeying(game);
        }
        Assert.Equal(100, game.Scene.Get<MapProgressTracker>().GetMapOpenedPercent());
        foreach (
            var beaten in new[]
            {
                SavedKeys.TreeBeaten,
                SavedKeys.SlizingBeaten,
                SavedKeys.SandBugBeaten,
                SavedKeys.AlienBeaten,
                SavedKeys.BigHeadBeaten,
                SavedKeys.StormBeaten,
            }
        )
            Assert.True(game.Store.Has(beaten), $"The boss of \"{beaten}\" was not beaten.");
        journey.Depart();
        Tell(area);
        foreach (var each in areas.GroupBy(a => a.Area))
            output.WriteLine(
                $"| {each.Key} | {each.Sum(a => a.Seconds):0} s | {each.Sum(a => a.Hearts)} | {each.Sum(a => a.FightHearts)} |"
            );
        Assert.Equal(SceneNames.Menu, game.Scene.Name);
        return game;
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
