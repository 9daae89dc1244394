namespace Tinfall.Tests;

public sealed class PilotTests
{
    [Fact]
    public void The_pilot_finds_its_own_way_from_the_crater_to_the_save_glade_and_back()
    {
        var game = new TestGame();
        NewGameReset.Apply();
        game.Enter("GameStart").Wait(1.5f);
        var pilot = new Pilot(game);

        pilot.Leave('1');
        Assert.Equal("room-2", game.Scene.Name);
        Assert.NotEmpty(game.Guns);
        pilot.Leave('2');
        Assert.Equal("SaveScene", game.Scene.Name);

        pilot.Leave('1');
        Assert.Equal("room-2", game.Scene.Name);
        pilot.Leave('1');
        Assert.Equal("GameStart", game.Scene.Name);
    }

    [Fact]
    public void A_barrier_that_the_gun_in_hand_cannot_break_is_broken_with_another_of_the_guns_found()
    {
        const string Room = """
            ##############################
            ##############################
            ##############################
            #.............................
            #.............................
            #.............................
            #..@..........................
            ##############################
            """;
        var game = TestGame
            .Holding(Gun.Blue, Gun.Fire)
            .EnterGrid(Room, "wall: { is: fire-wall, at: [16, 1] }");
        new Pilot(game).Reach(stand => stand.X >= 25, "the far side", atMostSeconds: 30);
        Assert.True(game.Scene.All<BreakableDoor>().All(door => door.IsDead || !door.Entity.IsActive));
    }

    [Fact]
    public void A_ledge_too_high_to_jump_to_is_reached_off_a_bounce_pad()
    {
        const string Room = """
            ##############################
            #............................#
            #............................#
            #............................#
            #............................#
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #....................#########
            #..@.................#########
            ##############################
            """;
        var game = new TestGame().EnterGrid(Room, "pad: { is: pad-mushroom, member: jumpMosh, at: [14, 1] }");
        new Pilot(game).Reach(stand => stand is { X: > 22, Y: 12 }, "the ledge", atMostSeconds: 30);
    }

    [Fact]
    public void A_ledge_too_high_to_jump_to_is_reached_by_riding_a_lift_which_stays_up()
    {
        const string Room = """
            ##############################
            #............................#
            #............................#
            #............................#
            #............................#
            #............................#
            #.........####################
            #.........####################
            #.........####################
            #.........####################
            #.........####################
            #.........####################
            #.........####################
            #.........####################
            #.........####################
            #..@......####################
            ##############################
            """;
        var game = new TestGame().EnterGrid(
            Room,
            "lift: { is: lift, at: [8, 1], children: { top: { at: [0, 10] } } }"
        );
        new Pilot(game).Reach(stand => stand is { X: > 20, Y: 11 }, "the ledge", atMostSeconds: 30);
        var deck = game.Entity("lift").FindBelow("deck")!;
        Assert.Equal(11, deck.Position.Y - game.Scene.All<GridMap>().First().Position.Y, 0.05);
    }

    /// <summary>A pit of spikes too wide to leap, with a bank on either side.</summary>
    private const string SpikePit = """
        ########################################
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #......................................#
        #..@...................................#
        ##########...................###########
        ##########...................###########
        ##########...................###########
        ##########^^^^^^^^^^^^^^^^^^^###########
        ########################################
        """;

    /// <summary>
    /// Rooms whose far side only a carrier reaches: a ferry across a pit of spikes and up to a high ledge, and a tram
    /// round its ring over the pit.
    /// </summary>
    public static TheoryData<string, string, int, int> Carriers =>
        new()
        {
            { SpikePit, "ferry: { is: ferry, at: [11.5, 5], children: { end: { at: [16, 0] } } }", 30, 5 },
            {
                """
                    ##############################
                    #............................#
                    #............................#
                    #............................#
                    #............................#
                    #...........##################
                    #...........##################
                    #...........##################
                    #...........##################
                    #...........##################
                    #...........##################
                    #...........##################
                    #...........##################
                    #...........##################
                    #..@........##################
                    ##############################
                    """,
                "ferry: { is: ferry, at: [10.5, 1], children: { end: { at: [0, 10] } } }",
                14,
                11
            },
            {
                SpikePit,
                "tram: { is: tram, at: [11.5, 5], children: { b: { at: [16, 0] }, c: { at: [16, 4] } } }",
                30,
                5
            },
        };

    [Theory]
    [MemberData(nameof(Carriers))]
    public void A_far_side_that_no_leap_reaches_is_reached_on_a_ferry_or_a_tram(
        string room,
        string carrier,
        int x,
        int y
    )
    {
        var game = new TestGame().EnterGrid(room, carrier);
        new Pilot(game).Reach(stand => stand.X >= x && stand.Y == y, "the far side", atMostSeconds: 60);
    }

    [Fact]
    public void A_find_behind_a_secret_wall_is_taken_through_the_wall()
    {
        const string Room = """
            ##############################
            ##################??????######
            #.................??????.....#
            #.................??????.....#
            #.................??????.....#
            #..@..............??????.....#
            ##############################
            """;
        var game = new TestGame().EnterGrid(
            Room,
            "cell: { is: energy-cell, member: addenergy2, at: [27, 2] }"
        );
        new Journey(game).Collect();
        Assert.All(Journey.Finds(game.Scene), find => Assert.True(find.Taken()));
    }

    /// <summary>
    /// Sand to be waded: a pool crossed by hopping along its top to the far rim, and a bed sunk through, out of its
    /// bottom onto the floor below, where no other way leads.
    /// </summary>
    public static TheoryData<string, int, int> Sands =>
        new()
        {
            {
                """
                    ########################################
                    #......................................#
                    #......................................#
                    #......................................#
                    #......................................#
                    #......................................#
                    #..@.....::::::::::::::::::::..........#
                    #########::::::::::::::::::::###########
                    #########::::::::::::::::::::###########
                    #########::::::::::::::::::::###########
                    #########::::::::::::::::::::###########
                    ########################################
                    """,
                30,
                5
            },
            {
                """
                    ##############################
                    #............................#
                    #............................#
                    #............................#
                    #..@..:::::::::::::::::::::::#
                    ######:::::::::#######.......#
                    ######:::::::::#######.......#
                    ######:::::::::#######.......#
                    ######:::::::::#######.......#
                    ######.........#######.......#
                    ######.........#######.......#
                    ######.........#######.......#
                    ######.........#######.......#
                    ##############################
                    """,
                7,
                1
            },
        };

    [Theory]
    [MemberData(nameof(Sands))]
    public void Sand_is_waded_across_and_sunk_through(string room, int x, int y)
    {
        var game = new TestGame().EnterGrid(room);
        new Pilot(game).Reach(stand => stand.X >= x && stand.Y == y, "the far side", atMostSeconds: 60);
    }

    [Fact]
    public void The_pilot_runs_under_each_crusher_when_it_has_struck_and_climbs_back()
    {
        const string Room = """
            ################################
            ################################
            ################################
            #..............................#
            #..............................#
            #..............................#
            #..............................#
            #..............................#
            #..@...........................#
            ################################
            """;
        var game = new TestGame().EnterGrid(
            Room,
            "a: { is: crusher-press, at: [9, 1] }\nb: { is: crusher-stamp, at: [15, 1] }\nc: { is: crusher-press, at: [21, 1] }"
        );
        var pilot = new Pilot(game);
        pilot.Reach(stand => stand.X >= 27, "the far side", atMostSeconds: 30);
        Assert.Equal(0, pilot.HeartsRefilled);
    }

    /// <summary>
    /// Rooms whose far side only ice reaches: a ledge too high to jump to, over a blood flyer that the freeze gun
    /// makes a step of, and a pit of spikes too wide to leap, over a row of rime moths that ice over by turns.
    /// </summary>
    public static TheoryData<string, string, int, int> Ice =>
        new()
        {
            {
                """
                    ##############################
                    #............................#
                    #............................#
                    #............................#
                    #............................#
                    #................#############
                    #................#############
                    #................#############
                    #................#############
                    #................#############
                    #................#############
                    #................#############
                    #..@.............#############
                    ##############################
                    """,
                "flyer: { is: blood-flyer, at: [13, 1.3] }",
                20,
                9
            },
            {
                SpikePit,
                string.Join(
                    "\n",
                    new[] { 12, 16, 20, 24 }.Select(
                        (x, i) =>
                            $"moth-{i}: {{ is: rime-moth{(i % 2 == 1 ? "-late" : "")}, member: flyswipmove{i + 3}, at: [{x + 0.5}, 3.8] }}"
                    )
                ),
                30,
                5
            },
        };

    [Theory]
    [MemberData(nameof(Ice))]
    public void A_far_side_that_no_leap_reaches_is_reached_over_frozen_flyers(
        string room,
        string flyers,
        int x,
        int y
    )
    {
        var game = TestGame.Holding(Gun.Blue, Gun.Freez).EnterGrid(room, flyers);
        var pilot = new Pilot(game);
        pilot.Reach(stand => stand.X >= x && stand.Y == y, "the far side", atMostSeconds: 60);
        Assert.Equal(0, pilot.HeartsRefilled);
    }

    [Fact]
    public void A_spiked_crevasse_is_crossed_on_a_flyer_iced_from_as_far_as_a_long_range_freeze_gun_reaches()
    {
        // The ice drifts on with its flyer: a leap for the end of it, from as far off as the gun reaches, slides off.
        const string Crevasse = """
            ####################################
            #########################..........#
            #########################.....====.#
            #########################..........#
            #########################...@......#
            #######################...====.....#
            #######################............#
            #######################..........###
            #.####..........................####
            #..##...........................####
            #..................................#
            #..........................====....#
            #..................................#
            #..................................#
            ##########...........###############
            ##########^^^^^^^^^^^###############
            ####################################
            ####################################
            """;
        var game = Tinfall
            .Tests.Kit.FactoryEnd.Run()
            .EnterGrid(Crevasse, "flyer: { is: blood-flyer, at: [15.5, 4] }");
        var pilot = new Pilot(game);
        pilot.Reach(stand => stand.X <= 5 && stand.Y == 4, "the far lip", atMostSeconds: 60);
    }

    [Fact]
    public void A_pool_and_a_web_slow_the_pilot_but_do_not_stop_it()
    {
        const string Room = """
            ########################################
            #......................................#
            #......................................#
            #......................................#
            #......................................#
            #......................................#
            #.......................**.............#
            #..@....................**.............#
            #######~~~~~~~~~~~~~~~~~################
            #######~~~~~~~~~~~~~~~~~################
            ########################################
            """;
        var game = new TestGame().EnterGrid(Room);
        var start = game.Run.Clock.Tick;
        new Pilot(game).Reach(stand => stand.X >= 35, "the far side", atMostSeconds: 60);
        var seconds = (game.Run.Clock.Tick - start) * Clock.TickSeconds;
        Assert.True(seconds > 4, $"Across in {seconds} s, as if pool and web were air.");
    }

    private static readonly World World = World.Of(TestGame.Content);

    /// <summary>
    /// What a player holds who has been through the area: its guns, keys, and flags: saved switches and bosses beaten.
    /// </summary>
    private sealed record Kit(Gun[] Guns, string[] Keys, string[] Switches);

    /// <summary>Every gun and every key, as a player holds them from the cold on.</summary>
    private static readonly Gun[] AllGuns = [Gun.Blue, Gun.Fire, Gun.Green, Gun.Red, Gun.Freez];

    private static readonly string[] AllKeys = ["blue", "green", "gold", "red", "purple", "silver"];

    /// <summary>The areas of the world, with what a player has who comes back to their rooms.</summary>
    private static readonly Dictionary<string, Kit> Areas = new()
    {
        ["green"] = new([Gun.Blue], ["blue"], []),
        ["poison"] = new([Gun.Blue, Gun.Fire], ["blue", "green"], [SavedKeys.FirstSwitch]),
        ["cave"] = new([Gun.Blue, Gun.Fire, Gun.Green], ["blue", "green", "gold"], [SavedKeys.SecondSwitch]),
        ["ruins"] = new(
            [Gun.Blue, Gun.Fire, Gun.Green],
            ["blue", "green", "gold", "red"],
            [SavedKeys.ThirdSwitch, SavedKeys.SlizingBeaten, SavedKeys.SandBugBeaten]
        ),
        ["dark"] = new(
            [Gun.Blue, Gun.Fire, Gun.Green, Gun.Red],
            ["blue", "green", "gold", "red", "purple"],
            [SavedKeys.FourthSwitch, SavedKeys.SandBugBeaten, SavedKeys.AlienBeaten]
        ),
        ["cold"] = new(AllGuns, AllKeys, [SavedKeys.AlienBeaten]),
        ["factory"] = new(AllGuns, AllKeys, [SavedKeys.FifthSwitch, SavedKeys.BigHeadBeaten]),
        ["bunker"] = new(AllGuns, AllKeys, [SavedKeys.BigHeadBeaten]),
        ["castle"] = new(AllGuns, AllKeys, [SavedKeys.SixthSwitch, SavedKeys.BigHeadBeaten]),
    };

    private static readonly HashSet<string> Arenas =
    [
        "TreeArena",
        "SlizingArena",
        "SandBugArena",
        "AlienArena",
        "BigHeadArena",
        "StormArena",
    ];

    /// <summary>
    /// Rooms that the pilot cannot prove yet, each with what it lacks. The list is to be emptied: a room comes off
    /// it when the pilot has learnt what the room asks of it.
    /// </summary>
    private static readonly Dictionary<string, string> NotYetProven = [];

    /// <summary>Rooms whose way on or whose finds wait for a later visit, with what a player brings back to them.</summary>
    private static readonly Dictionary<string, string> Returns = new()
    {
        ["room-15"] = "poison",
        ["room-15-2"] = "poison",
        ["room-49"] = "dark",
    };

    public static TheoryData<string> Rooms =>
        [
            .. World
                .Rooms.Where(room =>
                    Areas.ContainsKey(room.Area.Name)
                    && !Arenas.Contains(room.Name)
                    && !NotYetProven.ContainsKey(room.Name)
                )
                .Select(room => room.Name),
        ];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_passage_of_a_room_is_walked_from_each_door_to_every_other(string room)
    {
        var doors = World.DoorsOf(room).ToList();
        foreach (var (enter, _) in doors)
        {
            foreach (var (leave, there) in doors.Where(door => door.Here != enter))
            {
                var game = EnteredBy(enter);
                new Pilot(game).Leave(leave.Mark);
                Assert.Equal(there.Room, game.Scene.Name);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Everything_to_be_found_in_a_room_is_taken_from_its_first_door(string room)
    {
        // A room whose doors all wait for their neighbours is entered where it puts a hero who came by none.
        var game = World.DoorsOf(room).FirstOrDefault() is ({ } enter, _) ? EnteredBy(enter) : Entered(room);
        new Journey(game).Loot();
        Assert.All(
            game.Scene.All<KeyChest>().Where(chest => !chest.Row.IsGate),
            chest => Assert.True(chest.isOpen, $"{chest.Entity.Name} of {room} is still shut")
        );
    }

    /// <summary>A game in which the hero has just come in through this door, with what the room's area asks for.</summary>
    private static TestGame EnteredBy(DoorEnd door) => Entered(door.Room, door.Name);

    private static TestGame Entered(string room, string exit = "")
    {
        var kit = Areas[Returns.GetValueOrDefault(room) ?? World.Find(room)!.Area.Name];
        var game = TestGame.Holding(kit.Guns);
        game.Store.SetString(SavedKeys.LastExit, exit);
        game.Store.SetString(SavedKeys.CollectedKeys, string.Join(',', kit.Keys));
        foreach (var flag in kit.Switches)
            game.Store.SetInt(flag, 1);
        game.Enter(room).Wait(0.5f);
        return game;
    }
}
