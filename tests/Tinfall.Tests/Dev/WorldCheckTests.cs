using Tinfall.Dev;

namespace Tinfall.Tests;

/// <summary>The walk through a tiny world of a start, one room beyond it and a planned end, each fault put in by hand.</summary>
public class WorldCheckTests
{
    // The start, at an origin of (62, -8): the blue gun, a door east to the hall, one in its floor to the end, and
    // a block of rock in which a spider's point of return, (69, -5.66), falls.
    private const string Start = """
        #############
        #...........1
        #...........1
        #.@....#....1
        #...........1
        ####222######
        """;

    // The hall: a wall of rock with a gap four high, in which a gate can stand.
    private const string Hall = """
        ##############
        1......#.....#
        1............#
        1............#
        1............#
        1.@..........#
        ##############
        """;

    // The same hall with a pocket of rock that no way leads into.
    private const string SealedHall = """
        ##############
        1......#.....#
        1........###.#
        1........#.#.#
        1........###.#
        1.@..........#
        ##############
        """;

    private const string Gun = "gun: { is: gun-blue, at: [5, 1] }";

    [Theory]
    [InlineData("", "", "", false, null)]
    [InlineData( // the key can only be had behind its own gate
        "",
        "",
        "gate: { is: gate-green, at: [7.5, 1] }\nkey: { is: key-green, at: [11, 1] }",
        false,
        "room-hall: the gate greengate at (7, 1) never opens: it needs the green key"
    )]
    [InlineData( // only red shots break the barrier, and the red gun lies behind it
        "",
        "",
        "barrier: { is: red-barrier, at: [7.5, 1] }\nred: { is: gun-red, at: [11, 1] }",
        false,
        "room-hall: the door barrier at (7, 2) never opens: it needs the red gun"
    )]
    [InlineData(
        "",
        SealedHall,
        "heart: { is: winged-heart, member: hppick2, at: [10.5, 3] }",
        false,
        "room-hall: the heart hppick2 at (10, 3) cannot be reached from any door"
    )]
    [InlineData(
        "spider: { is: Spider, at: [4, 1] }",
        "",
        "",
        false,
        "room-start: SpiderHealth comes back at (69, -5.66), inside the ground at (7, 2)"
    )]
    [InlineData(
        "cell: { is: energy-cell, member: addenergy7, at: [4, 3] }",
        "",
        "cell: { is: energy-cell, member: addenergy7, at: [4, 3] }",
        false,
        "room-start: addenergy7 is placed twice in the world, in room-start, room-hall; give each its own member"
    )]
    [InlineData("", "", "", true, "room-apart: no door leads here")]
    public void Each_fault_of_a_world_is_found(
        string start,
        string hallGrid,
        string hall,
        bool apart,
        string? finding
    )
    {
        List<RoomSurvey> rooms =
        [
            Survey("room-start", Start, $"{Gun}\n{start}", origin: "[62, -8]"),
            Survey("room-hall", hallGrid is "" ? Hall : hallGrid, hall),
            .. apart ? [Survey("room-apart", Hall, "")] : Array.Empty<RoomSurvey>(),
        ];
        var findings = WorldCheck.Findings(Plan(rooms)).ToList();
        if (finding is null)
            Assert.Empty(findings);
        else
            Assert.Contains(finding, findings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_one_way_door_into_a_dead_end_leaves_the_hero_stuck_unless_a_teleport_takes_it_home(bool pad)
    {
        // The switch stands before the secret door, so a hero who comes back from the pit finds it shut.
        var hall = Survey(
            "room-hall",
            """
            ##############
            1......#.....2
            1............#
            1............#
            1............#
            1.@..........#
            ##############
            """,
            "switch: { is: shot-switch, at: [3, 1] }\ndoor: { is: secret-door, at: [7.5, 1] }"
        );
        var pit = Survey(
            "room-pit",
            "#####\n1...#\n1.@.#\n#####",
            pad ? "pad: { is: teleporter, at: [3, 1] }" : ""
        );
        var plan = Plan([Survey("room-start", Start, Gun), hall, pit]);
        plan = plan with
        {
            Doors = [.. plan.Doors, (End("room-hall", '2'), End("room-pit", '1'))],
            Destinations = ["room-start", "room-pit"],
        };

        var findings = WorldCheck.Findings(plan).ToList();
        if (pad)
            Assert.Empty(findings);
        else
            Assert.Equal(
                [
                    "room-pit: a hero who comes in by door 1 from room-hall holding the blue gun can no longer reach room-end",
                    "room-hall: a hero who comes in by door 2 from room-pit holding the blue gun can no longer reach room-end",
                ],
                findings
            );
    }

    [Fact]
    public void An_exit_placed_by_hand_must_lead_to_an_entrance_of_its_name()
    {
        var hall = Survey("room-hall", Hall, "");
        var start = Survey("room-start", Start, Gun) with
        {
            Exits = [new("portal", "room-hall", "room-hall 7")],
        };
        var findings = WorldCheck.Findings(Plan([start, hall])).ToList();
        Assert.Equal(
            ["room-start: portal leads to room-hall, which has no entrance 'room-hall 7'"],
            findings
        );
    }

    [Fact]
    public void The_real_world_has_no_fault_that_the_walk_can_find()
    {
        var world = World.Of(TestGame.Content);
        var surveys = world.Rooms.Select(room =>
            RoomSurvey.Of(new Rehearsal(TestGame.Content, TestGame.Content.FindScene(room.Name)!).Scene)
        );
        var findings = WorldCheck.Findings(WorldPlan.Of(world, surveys)).ToList();
        Assert.Empty(findings.Except(KnownFaults));
    }

    /// <summary>Faults of rooms that are being mended where they are built.</summary>
    private static readonly string[] KnownFaults =
    [
        "room-4: SpiderHealth4 comes back at (26.5, -35.71), outside the room; move its origin",
        "room-7: BirdFlay3 turns at (569.53, -117.86), inside the ground at (31, 22)",
    ];

    private static WorldPlan Plan(IReadOnlyList<RoomSurvey> rooms) =>
        new(
            "room-start",
            "room-end",
            rooms,
            ["room-end"],
            [(End("room-start", '1'), End("room-hall", '1')), (End("room-start", '2'), End("room-end", '1'))],
            []
        );

    private static DoorEnd End(string room, char mark) => new(room, mark, default);

    /// <summary>A room of the test, whose digits are openings that the plan, not the game's world, knows of.</summary>
    private static RoomSurvey Survey(string name, string grid, string things, string origin = "[0, 0]")
    {
        var digits = string.Join(
            ", ",
            grid.Where(char.IsDigit).Distinct().Select(digit => $"'{digit}': {{}}")
        );
        var yaml =
            $"area: green\norigin: {origin}\ngrid: |\n  {grid.Replace("\n", "\n  ")}\n"
            + $"legend: {{ {digits} }}\nthings:\n  {things.Replace("\n", "\n  ")}";
        var source = new SceneSource(
            name,
            TestGame.Content,
            () => RoomReader.Expand(Yaml.Parse(yaml, $"{name}.yaml").Map, TestGame.Content)
        );
        return RoomSurvey.Of(new Rehearsal(TestGame.Content, source).Scene);
    }
}
