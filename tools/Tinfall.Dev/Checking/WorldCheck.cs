namespace Tinfall.Dev;

/// <summary>The world as the walk sees it: its built rooms as surveyed, its planned rooms, and all its doors.</summary>
/// <param name="Start">Where New Game puts the hero.</param>
/// <param name="End">The room beyond the world's last door.</param>
/// <param name="Destinations">The rooms that the teleports join, in their order; the first is always open, and each
/// other once it has been visited.</param>
public sealed record WorldPlan(
    string Start,
    string End,
    IReadOnlyList<RoomSurvey> Built,
    IReadOnlyList<string> Planned,
    IReadOnlyList<(DoorEnd One, DoorEnd Other)> Doors,
    IReadOnlyList<string> Destinations
)
{
    public static WorldPlan Of(World world, IEnumerable<RoomSurvey> surveys) =>
        new(
            SceneNames.FirstRoom,
            SceneNames.Departure,
            [.. surveys.Where(survey => world.Find(survey.Room) is not null)],
            [.. world.Planned.Select(room => room.Name)],
            [.. world.Doors, .. world.PlannedDoors],
            [.. Destination.All.Select(destination => destination.Room)]
        );
}

/// <summary>
/// Finds what is wrong with the world as a whole: exits that lead nowhere, members placed twice, fixed enemies in
/// walls, and, by walking it with guns, keys, switches and bosses, what cannot be reached and where a hero gets stuck.
/// </summary>
public static class WorldCheck
{
    public static IEnumerable<string> Findings(WorldPlan plan) =>
        [.. Exits(plan), .. PlacedTwice(plan), .. FixedPoints(plan), .. new WorldWalk(plan).Findings()];

    /// <summary>An exit placed by hand whose room has no entrance by its name; the doors' own always pair.</summary>
    private static IEnumerable<string> Exits(WorldPlan plan)
    {
        var built = plan.Built.ToDictionary(room => room.Room);
        foreach (var room in plan.Built)
        {
            foreach (var exit in room.Exits)
            {
                if (built.TryGetValue(exit.Target, out var there) && !there.Entrances.Contains(exit.ExitName))
                    yield return $"{room.Room}: {exit.Name} leads to {exit.Target}, which has no entrance '{exit.ExitName}'";
            }
        }
    }

    private static IEnumerable<string> PlacedTwice(WorldPlan plan)
    {
        var placed = plan.Built.SelectMany(room =>
            room.Placements.Select(placement => (room.Room, placement))
        );
        foreach (
            var member in placed.GroupBy(place => place.placement.Member).Where(group => group.Count() > 1)
        )
        {
            var rooms = member.Select(place => place.Room).ToList();
            // A chest twice in one room is the lock check's.
            if (member.First().placement.IsChest && rooms.Distinct().Count() == 1)
                continue;
            yield return $"{rooms[0]}: {member.Key} is placed {Times(rooms.Count)} in the world, in {string.Join(", ", rooms)}; give each its own member";
        }
        var keyed = placed.Where(place => place.placement.Key is not null);
        foreach (var key in keyed.GroupBy(place => place.placement.Key))
        {
            var members = key.Select(place => place.placement.Member).Distinct().ToList();
            if (members.Count > 1)
                yield return $"{key.First().Room}: {string.Join(" and ", members)} share the saved key '{key.Key}' (in {string.Join(", ", key.Select(place => place.Room).Distinct())})";
        }
    }

    private static string Times(int count) => count == 2 ? "twice" : $"{count} times";

    private static IEnumerable<string> FixedPoints(WorldPlan plan)
    {
        foreach (var room in plan.Built)
        {
            foreach (var point in room.FixedPoints)
            {
                var cell = room.CellOf(point.At);
                var at = $"({point.At.X}, {point.At.Y})";
                if (!room.IsInside(cell))
                    yield return $"{room.Room}: {point.Member} {point.What} at {at}, outside the room; move its origin";
                else if (room.IsSolid(cell))
                    yield return $"{room.Room}: {point.Member} {point.What} at {at}, inside the ground at {cell}";
            }
        }
    }
}
