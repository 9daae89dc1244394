/*
 * Tests two ways of crawling: roboflex follows the surface of the terrain, and SlimeMove goes from
 * waypoint to waypoint. The terrain tests let the crawler run in a cave with awkward corners and
 * check the area it covers, or lift it off its surface and watch it recover. The waypoint test
 * compares the time and the angle of each leg.
 */
namespace Tinfall.Tests;

/// <summary>Crawling round the terrain, and round waypoints.</summary>
public class CrawlerTests
{
    // Steps, a one-cell pit, a pillar, a tooth in the roof and a thin island. The hero is walled off.
    private const string Cave = """
        #####################
        #....#..........#...#
        #...............#...#
        #.......###.....#...#
        #...............#...#
        ##...........#..#...#
        ###..........#..#.@.#
        ######.##############
        #####################
        """;

    /// <summary>
    /// The last four numbers are the cells the route must span. The start at height 6 leads round
    /// the island, which fills 8 to 11 by 5 to 6, so the route spans one cell more on each side;
    /// the others go round the whole cave, pit included.
    /// </summary>
    [Theory]
    [InlineData("at: [9.5, 2]", 1, 1, 16, 8)]
    [InlineData("at: [9.5, 2], mirrored: true", 1, 1, 16, 8)]
    [InlineData("at: [9.5, 6]", 7, 4, 12, 7)]
    [InlineData("at: [9.5, 3.5]", 1, 1, 16, 8)]
    public void A_wall_crawler_goes_round_every_corner_for_minutes(
        string placed,
        int left,
        int bottom,
        int right,
        int top
    )
    {
        var game = TestGame.OnGrid(Cave, $"foe: {{ is: crawling-enemy, {placed} }}");
        var crawler = game.Scene.Get<roboflex>();
        // The crawler runs for 150 s before it is measured, so that slow drift or a late loss of
        // grip would show.
        game.Wait(150);

        var (min, max) = (crawler.Position, crawler.Position);
        for (var tick = 0; tick < 30 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            // A speed of 0 marks a crawler that is falling, so a constant 2 means that it never
            // lost its surface.
            Assert.Equal(2, crawler.speed);
            (min, max) = (Vector2.Min(min, crawler.Position), Vector2.Max(max, crawler.Position));
        }
        // The cast cuts down to the cell, and the 1 gives that cell's far edge: a highest x of
        // 15.5 becomes 16.
        Assert.Equal((left, bottom, right, top), ((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1));
    }

    [Fact]
    public void A_wall_crawler_that_has_lost_its_surface_for_a_second_drops_upright_and_crawls_on()
    {
        var game = TestGame.OnGrid(Cave, "foe: { is: crawling-enemy, at: [9.5, 2] }");
        var crawler = game.Scene.Get<roboflex>();
        game.Tick(2);
        // This point is in open air. The floor below it has its top at 2, so the crawler comes to
        // rest at 2.5.
        crawler.Position = new(4, 6.5f);

        Assert.Equal(1, game.WaitUntil(() => crawler.speed == 0), 0.03);
        game.WaitUntil(() => crawler.speed == 2);
        Assert.Equal((0, 2.5), (crawler.Entity.LocalAngle, Math.Round(crawler.Position.Y, 1)));
    }

    [Fact]
    public void A_waypoint_crawler_starts_for_the_second_point_turns_at_each_and_comes_round()
    {
        var game = TestGame.With(
            """
            foe: { SlimeMove: { moveSpeed: 2, wayPoints: [a, b, c] } }
            a: { angle: -180 }
            b: { at: [4, 0], angle: 90 }
            c: { at: [4, 3], angle: 90 }
            """
        );
        var foe = game.Entity("foe");
        // At speed 2 the legs of 4, 3 and 5 units take 2, 1.5 and 2.5 s. Each point's angle is
        // added on arrival: 0 + 90 = 90 at b, 180 at c, 180 - 180 = 0 at a, and 90 again at b.
        foreach (var (seconds, angle) in new[] { (2, 90), (1.5, 180), (2.5, 0), (2, 90) })
            Assert.Equal(seconds, game.WaitUntil(() => foe.LocalAngle == angle), 0.1);
    }
}
