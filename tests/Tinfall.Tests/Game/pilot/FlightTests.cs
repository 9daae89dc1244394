/*
 * Checks Flight and Planner, which foresee where a move ends, first alone on drawn terrain and
 * then against the running game. The model tests build a Terrain from rows of text and look at the
 * landings of the possible maneuvers. The game tests enter the same kind of drawing as a room, and
 * either replay one planned flight key by key or let a Pilot carry out a whole route. Feet are
 * measured in cells from the lower left corner of the drawing, so standing on the bottom row means
 * a height of 1.
 */
namespace Tinfall.Tests;

/// <summary>The pilot's model of a flight must agree with the hero's measures, or its plans fail in the game.</summary>
public sealed class FlightTests
{
    /// <summary>
    /// The ground is 4 cells, the gap and 6 cells more, with the start on the last cell before the
    /// gap. For a gap of 12 the far side begins at 16, so a landing beyond 16 counts as crossed.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(12, true)]
    [InlineData(15, false)]
    public void A_gap_is_crossed_with_a_jump_and_the_air_jump_up_to_about_thirteen(int gap, bool crossed)
    {
        var width = 10 + gap;
        var air = Enumerable.Repeat(new string('.', width), 9);
        var terrain = Terrain([.. air, new string('#', 4) + new string('^', gap) + new string('#', 6)]);
        Assert.Equal(crossed, Lands(terrain, new Vector2(3.5f, 1)).Any(feet => feet.X > 4 + gap));
    }

    /// <summary>
    /// The floor's top is at 1 and the ledge rises height cells above it, so a height of 7 needs a
    /// landing at exactly 8. Two open rows are put on top as room to come down onto the ledge.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(7, true)]
    [InlineData(9, false)]
    public void A_ledge_is_climbed_with_a_jump_and_the_air_jump_up_to_about_seven_and_a_half(
        int height,
        bool climbed
    )
    {
        var rows = Enumerable
            .Range(0, height)
            .Select(_ => "......####")
            .Prepend("..........")
            .Prepend("..........");
        var terrain = Terrain([.. rows, "##########"]);
        Assert.Equal(climbed, Lands(terrain, new Vector2(2.5f, 1)).Any(feet => feet.Y == 1 + height));
    }

    [Fact]
    public void A_one_way_platform_is_jumped_through_from_below_and_carries_from_above()
    {
        var terrain = Terrain(".........", ".........", "..===....", ".........", ".........", "#########");
        // The platform lies in the fourth row from below, so its top is at 4, straight above the
        // start. Landing there at the same X means having passed through it on the way up.
        Assert.Contains(new Vector2(3.5f, 4), Lands(terrain, new Vector2(3.5f, 1)).Select(Rounded));
    }

    [Fact]
    public void Walking_off_an_edge_falls_to_the_floor_below_and_walking_into_a_wall_goes_nowhere()
    {
        var terrain = Terrain("#.......", "#.......", "###.....", "#####..#", "########");
        // The upper step ends at x 3 with its top at 3, and the next one is a cell lower, hence 2.
        // To the left the wall stands right beside the start, and a move that gets nowhere gives
        // null.
        Assert.Equal(2, Flight.Fly(terrain, new Vector2(1.5f, 3), new Maneuver(1, false))!.Feet.Y);
        Assert.Null(Flight.Fly(terrain, new Vector2(1.5f, 3), new Maneuver(-1, false)));
    }

    /// <summary>
    /// Rounds X to the nearest half, so 3.4 becomes 3.5, while the height must match exactly.
    /// </summary>
    private static Vector2 Rounded(Vector2 feet) => new(MathF.Round(feet.X * 2) / 2, feet.Y);

    /// <summary>
    /// Tries each maneuver from the same start. Fly gives null where there is no landing, and
    /// OfType drops those.
    /// </summary>
    private static IEnumerable<Vector2> Lands(Terrain terrain, Vector2 start) =>
        Maneuver
            .All.Select(move => Flight.Fly(terrain, start, move))
            .OfType<Landing>()
            .Select(landing => landing.Feet);

    /// <summary>
    /// The rows are given from top to bottom, as they look, and read through the same Grid.Read
    /// with the game's content.
    /// </summary>
    private static Terrain Terrain(params string[] rows) =>
        new(Grid.Read(new Scalar(default, string.Join('\n', rows)), TestGame.Content));

    [Theory]
    [InlineData(1, true, -1f, 0f)]
    [InlineData(1, true, 0.4f, 0f)]
    [InlineData(-1, true, 0.55f, 0.3f)]
    [InlineData(0, true, 0.5f, 0f)]
    [InlineData(1, true, -1f, 0f, true)]
    [InlineData(1, true, 0.4f, 0f, false, true)]
    public void The_hero_of_the_game_lands_where_the_model_says(
        int dir,
        bool jump,
        float airJumpAt,
        float dirAfter,
        bool low = false,
        bool exhausted = false
    )
    {
        const string Room = """
            ########################################
            #......................................#
            #......................................#
            #......................................#
            #......................................#
            #..................########............#
            #......................................#
            #......................................#
            #..........#####...............#####...#
            #..........#####...............#####...#
            #..........#####.......@.......#####...#
            ########################################
            """;
        var game = new TestGame().EnterGrid(Room);
        if (exhausted)
            game.Hero.Stamina = 0;
        var move = new Maneuver(dir, jump, airJumpAt, dirAfter, Low: low);
        var map = game.Scene.All<GridMap>().First();
        var terrain = new Terrain(map.Grid) { Exhausted = exhausted };
        // The plan is made in the map's own coordinates, so the map's position is taken off here
        // and again from the landing below.
        var planned = Flight.Fly(terrain, game.Feet - map.Position, move)!;

        var keys = game.Input.Keyboard;
        if (low)
        {
            // Crouching starts three ticks ahead, so that the hero is already low when the jump
            // begins. The key stays down through the flight.
            keys.Press(Key.LeftCtrl);
            game.Tick(3);
        }
        var side = dir < 0 ? Key.A : Key.D;
        // Replays the plan one tick at a time, with the keys set before each tick. The side key
        // goes down once the move has a direction, and comes up only after the last planned tick.
        for (var tick = 0; tick < planned.Path.Count; tick++)
        {
            if (move.DirAt(tick) != 0)
                keys.Press(side);
            if (jump && tick == 0)
                keys.Press(Key.Space);
            // Space is let go one tick before the air jump, because only a new press starts it:
            // with the air jump at tick 24, it is released at 23 and pressed at 24.
            if (tick == move.AirJumpTick - 1)
                keys.Release(Key.Space);
            if (tick == move.AirJumpTick)
                keys.Press(Key.Space);
            game.Tick();
        }
        keys.Release(side);
        keys.Release(Key.Space);
        // Gives the hero time to come to rest before the place is compared.
        game.Wait(0.3f);

        Assert.True(game.Hero.grounded);
        var landed = game.Feet - map.Position;
        // Let go at the landing, the run goes on for the frames that the controller lags behind the keys.
        Assert.True(
            Math.Abs(landed.Y - planned.Feet.Y) < 0.02f && Math.Abs(landed.X - planned.Feet.X) < 0.13f,
            $"Landed at {landed}, planned {planned.Feet}"
        );
    }

    /// <summary>A shaft of climbable walls, 3 wide and 16 high, begun 2 above the floor, with a ledge out at its top.</summary>
    private const string Chimney = """
        ####################
        #..................#
        #..................#
        #...WWWWW...########
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #...WWWWW...WWW....#
        #..................#
        #..........@.......#
        ####################
        """;

    [Fact]
    public void A_chimney_of_climbable_walls_is_climbed_by_jumping_from_side_to_side()
    {
        var planner = new Planner(Terrain(Chimney.Split('\n')));
        // The top of the ledge beside the shaft's upper end. The start at (10, 1) is on the floor
        // right below the shaft.
        var top = new Stand(16, 19);
        Assert.Contains(top, planner.Reach(new Stand(10, 1)));
        // At least one step must end on a wall, so that the route is known to go up the shaft by
        // its sides.
        Assert.Contains(planner.Route(new Stand(10, 1), stand => stand == top)!, step => step.To.Wall != 0);
    }

    [Fact]
    public void The_hero_of_the_game_climbs_the_chimney_where_the_model_climbs_it()
    {
        var game = new TestGame().EnterGrid(Chimney);
        var pilot = new Pilot(game);
        // Wall 0 rules out a stand that merely clings to a wall at that height, and X above 14
        // asks for the ledge well away from the shaft.
        pilot.Reach(stand => stand is { X: > 14, Y: 19, Wall: 0 }, "the ledge", atMostSeconds: 30);
        Assert.True(game.Hero.grounded);
    }

    [Fact]
    public void A_crawlway_one_high_is_crossed_crouched_in_the_game_as_the_planner_plans_it()
    {
        // The block fills columns 6 to 15 from the second cell above the floor upwards, which
        // leaves a passage 10 long and 1 high as the only way across.
        const string Crawlway = """
            ####################
            #.....##########...#
            #.....##########...#
            #.....##########...#
            #.....##########...#
            #.....##########...#
            #..@...............#
            ####################
            """;
        var game = new TestGame().EnterGrid(Crawlway);
        var pilot = new Pilot(game);
        pilot.Reach(stand => stand.X >= 17, "the far side", atMostSeconds: 20);
        Assert.True(game.Hero.grounded);
        // Having left the passage, the hero must have stood up again.
        Assert.False(game.Hero.crouching);
    }

    [Fact]
    public void The_model_holds_a_wall_where_the_hero_of_the_game_holds_it()
    {
        // Held a little off, the model's probe misses a wall that the hero's catches: a jump steered back at the
        // wall would then rise along it in the model, and be caught at once in the game.
        var game = new TestGame().EnterGrid(Chimney);
        var pilot = new Pilot(game);
        pilot.Reach(stand => stand.Wall != 0, "a wall", atMostSeconds: 10);
        // Lets the hold settle, so that the comparison is with a hero at rest on the wall.
        game.Tick(3);
        Assert.True(game.Hero.isGrabbing);
        Assert.Equal(game.Feet.X, pilot.Here.Feet.X, 0.03f);
    }
}
