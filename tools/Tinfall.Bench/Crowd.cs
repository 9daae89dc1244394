namespace Tinfall.Bench;

/// <summary>A room as its file has it, but with every enemy in it ten times over, side by side.</summary>
internal static class Crowd
{
    public const int Times = 10;

    public static SceneSource Of(ContentLibrary content, SceneSource room)
    {
        var enemies = EnemiesIn(content, room);
        return new SceneSource(
            $"{room.Name} x{Times}",
            content,
            () => RoomReader.Expand(Crowded(content.ReadFile(room.File), enemies), content)
        );
    }

    /// <summary>The names of the things in the room that stand on the enemies' layer.</summary>
    private static HashSet<string> EnemiesIn(ContentLibrary content, SceneSource room)
    {
        var run = new Run(content, seed: 1);
        NewGameReset.ApplyPastOpening();
        run.Enter(room);
        return [.. run.Scene.Roots.Where(root => root.Layer == Layers.Enemy).Select(root => root.Name)];
    }

    private static NodeMap Crowded(NodeMap file, HashSet<string> enemies)
    {
        var things = file["things"].Map;
        var copies = new List<(Scalar, Node)>(things.Entries);
        foreach (var (key, thing) in things.Entries.Where(entry => enemies.Contains(entry.Key.Value)))
        {
            for (var copy = 1; copy < Times; copy++)
                copies.Add((key with { Value = $"{key.Value}-{copy}" }, Beside(thing.Map, copy)));
        }
        return NodeMap.Of(file.Place, ("things", new NodeMap(things.Place, copies))).Over(file);
    }

    /// <summary>The thing a little to one side, so that the copies do not stand inside one another.</summary>
    private static NodeMap Beside(NodeMap thing, int copy)
    {
        if (thing.Find("at") is not { } at)
            return thing;
        var shifted = at.Vector + new Vector2((copy % 2 == 0 ? 1 : -1) * (copy + 1) / 2 * 0.2f, 0);
        var place = at.Place;
        return NodeMap
            .Of(place, ("at", new NodeList(place, [Number(shifted.X), Number(shifted.Y)])))
            .Over(thing);

        Scalar Number(float value) =>
            new(place, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
