using System.Collections;
using System.Reflection;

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
        var (templates, placed) = Placed(content);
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

    /// <summary>
    /// The component classes of the game of which no scene of the game, nor any template that one of them places,
    /// names a member: they are made by code, or by nothing.
    /// </summary>
    public static IReadOnlyList<string> Components(ContentLibrary content)
    {
        var (templates, placed) = Placed(content);
        var named = content
            .Scenes.Where(scene => !scene.File.StartsWith(Workshop, StringComparison.Ordinal))
            .Select(scene => Entities(content, scene))
            .Concat(placed.Where(templates.ContainsKey).Select(kind => templates[kind]))
            .SelectMany(Keys)
            .ToHashSet();
        return
        [
            .. typeof(Controler)
                .Assembly.GetExportedTypes()
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                .Where(type => !MembersOf(type).Any(named.Contains))
                .Select(type => type.Name)
                .Order(StringComparer.Ordinal),
        ];
    }

    private static IEnumerable<string> MembersOf(Type type) =>
        type.GetField("Members", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) switch
        {
            IDictionary family => family.Keys.Cast<string>(),
            IEnumerable<string> twins => twins,
            _ => [type.Name],
        };

    private static IEnumerable<string> Keys(Node node) =>
        node switch
        {
            NodeMap map => map.Entries.SelectMany(entry => Keys(entry.Value).Prepend(entry.Key.Value)),
            NodeList list => list.Values.SelectMany(Keys),
            _ => [],
        };

    /// <summary>The templates by name, and those that the game's scenes place, with their parts, bases and drops.</summary>
    private static (Dictionary<string, Node> Templates, HashSet<string> Placed) Placed(ContentLibrary content)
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
        return (templates, placed);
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
