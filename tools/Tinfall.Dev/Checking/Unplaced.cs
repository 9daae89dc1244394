namespace Tinfall.Dev;

/// <summary>
/// The templates that a workshop scene places and no scene of the game does, by itself or as a part, a base or a
/// drop of what it places.
/// </summary>
public static class Unplaced
{
    private const string Workshop = "workshop/";

    public static IReadOnlyList<(string File, IReadOnlyList<string> Kinds)> Find(ContentLibrary content)
    {
        var templates = content
            .ReadFolder("templates")
            .SelectMany(file => file.Entries)
            .GroupBy(entry => entry.Key.Value)
            .ToDictionary(group => group.Key, group => group.Last().Value);
        var placed = new HashSet<string>();
        var open = new Stack<string>(
            content
                .Scenes.Where(scene => !scene.File.StartsWith(Workshop, StringComparison.Ordinal))
                .SelectMany(scene => Names(Entities(content, scene)))
        );
        while (open.TryPop(out var kind))
        {
            if (placed.Add(kind) && templates.TryGetValue(kind, out var definition))
            {
                foreach (var part in Names(definition))
                    open.Push(part);
            }
        }
        return
        [
            .. content
                .Scenes.Where(scene => scene.File.StartsWith(Workshop, StringComparison.Ordinal))
                .Select(scene =>
                    (
                        scene.File,
                        (IReadOnlyList<string>)
                            [
                                .. Kinds(Entities(content, scene))
                                    .Where(kind => templates.ContainsKey(kind) && !placed.Contains(kind))
                                    .Distinct()
                                    .Order(StringComparer.Ordinal),
                            ]
                    )
                )
                .Where(file => file.Item2.Count > 0),
        ];
    }

    /// <summary>The entities of a scene, with a room's grid read into what its cells place.</summary>
    private static NodeMap Entities(ContentLibrary content, SceneSource scene)
    {
        var file = content.ReadFile(scene.File);
        return file.Find("grid") is null ? file : RoomReader.Expand(file, content);
    }

    /// <summary>
    /// Every word of a piece of content, which names a template wherever something is made of it or a component
    /// makes one, as a drop or a shot.
    /// </summary>
    private static IEnumerable<string> Names(Node node) =>
        node switch
        {
            Scalar word => [word.Value],
            NodeMap map => map.Entries.SelectMany(entry => Names(entry.Value)),
            NodeList list => list.Values.SelectMany(Names),
            _ => [],
        };

    /// <summary>Every template that a piece of content names as what something is.</summary>
    private static IEnumerable<string> Kinds(Node node)
    {
        switch (node)
        {
            case NodeMap map:
                foreach (var (key, value) in map.Entries)
                {
                    if (key.Value == "is" && value is Scalar kind)
                        yield return kind.Value;
                    else
                    {
                        foreach (var inner in Kinds(value))
                            yield return inner;
                    }
                }
                break;
            case NodeList list:
                foreach (var inner in list.Values.SelectMany(Kinds))
                    yield return inner;
                break;
        }
    }
}
