/*
 * Validates the world map as data, without playing: rooms must not overlap, doors must join
 * neighbours and the whole map must hang together from the first room. Built and planned rooms and
 * doors are judged together, except that openings are compared for built doors, whose scene files
 * hold a grid to read. Most checks rest on Within, the overlap of two map rectangles, whose size
 * is positive, zero or negative on each axis.
 */
namespace Tinfall.Tests;

/// <summary>The whole world is laid out before it is built: every room of the map, and doors between neighbours.</summary>
public sealed class WorldLayoutTests
{
    private static readonly World World = World.Of(TestGame.Content);

    private static IEnumerable<WorldRoom> All => World.Rooms.Concat(World.Planned);

    private static IEnumerable<(DoorEnd One, DoorEnd Other)> AllDoors =>
        World.Doors.Concat(World.PlannedDoors);

    [Fact]
    public void Every_room_that_records_a_visit_is_laid_out_once_and_none_overlaps_another()
    {
        // Both sides are sorted before comparing, so a missing room, an extra one or a flag used
        // twice breaks the equality.
        Assert.Equal(RoomFlags.Writers.Keys.Order(), All.Select(room => room.VisitFlag).Order());
        foreach (var (room, other) in All.SelectMany(room => All.Select(other => (room, other))))
        {
            var shared = room.Map.Within(other.Map).Size;
            // Rooms that merely touch have a zero overlap on one axis and pass; each pair is met
            // in both orders, and a room is excused from itself.
            Assert.True(room == other || shared.X <= 0 || shared.Y <= 0, $"{room.Name} lies on {other.Name}");
        }
    }

    [Fact]
    public void Every_door_joins_rooms_that_share_an_edge_and_every_room_can_be_reached_from_the_first()
    {
        foreach (var (one, other) in AllDoors)
        {
            var shared = World.FindLaidOut(one.Room)!.Map.Within(World.FindLaidOut(other.Room)!.Map).Size;
            // Sharing an edge means zero overlap on one axis and a positive one on the other.
            // Rooms that meet at a corner give (0, 0) and fail, as do rooms with a gap.
            Assert.True(
                (shared.X == 0 && shared.Y > 0) || (shared.Y == 0 && shared.X > 0),
                $"{one.Name} and {other.Name} do not meet"
            );
        }
        var reached = new HashSet<string> { SceneNames.FirstRoom };
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (var (one, other) in AllDoors)
            {
                // A door matters only when exactly one of its sides is reached. Then one of the
                // two Adds returns true and another pass follows; a pass that adds nothing ends
                // the search.
                if (reached.Contains(one.Room) != reached.Contains(other.Room))
                    grew = reached.Add(one.Room) | reached.Add(other.Room);
            }
        }
        Assert.Empty(All.Select(room => room.Name).Except(reached));
    }

    [Fact]
    public void The_two_openings_of_a_built_door_lie_on_the_edge_that_their_rooms_share_and_face_each_other()
    {
        foreach (var (one, other) in World.Doors)
        {
            var (here, there) = (Opening(one), Opening(other));
            var edge = World.Find(one.Room)!.Map.Within(World.Find(other.Room)!.Map);
            // A shared edge of zero width is vertical, so the openings are compared by Y, index 1;
            // otherwise they are compared by X.
            var along = edge.Size.X == 0 ? 1 : 0;
            Assert.True(
                Math.Abs(here[along] - there[along]) < 0.25f && edge.Grown(0.05f).Contains(here),
                $"{one.Name} opens at {here} on the map and {other.Name} at {there}"
            );
        }
    }

    /// <summary>The middle of a door's opening, in map squares.</summary>
    private static Vector2 Opening(DoorEnd end)
    {
        var room = World.Find(end.Room)!;
        var file = TestGame.Content.ReadFile(TestGame.Content.FindScene(end.Room)!.File);
        var grid = Grid.Read(file.Map["grid"], TestGame.Content);
        // Single demands that the door's mark form exactly one block in the grid.
        var cells = grid.Blocks($"{end.Mark}").Single();
        // The centre becomes a fraction of the grid, then a place on the map. In a 40 by 20 grid,
        // a centre of (20, 5) is (0.5, 0.25); a room at (3, 2) of size (2, 1) puts it at (4,
        // 2.25).
        return room.Map.Min + cells.Center / new Vector2(grid.Width, grid.Height) * room.Map.Size;
    }
}
