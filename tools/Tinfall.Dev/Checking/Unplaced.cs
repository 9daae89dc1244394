using System.Collections;
using System.Reflection;

namespace Tinfall.Dev;

/// <summary>
/// What the game has and does not use: the templates that a workshop scene places and nothing of the game makes,
/// and the component classes that nothing of the game names.
/// </summary>
/// <remarks>
/// The game makes a template where one of its scenes places it, where the game's code names it, or where a content
/// file that the code reads names it (the guns' shots), and then whatever that template names, as a part, a base,
/// a drop or a shot. Room files are read through the <see cref="RoomReader"/> itself, so what it adds to every room
/// is counted room by room.
/// </remarks>
public static class Unplaced
{
    private const string Workshop = "workshop/";

    /// <summary>A component class that no scene names, and what else keeps it in the game, if anything does.</summary>
    public sealed record Component(string Name, Use Use, string Through);

    public enum Use
    {
        /// <summary>Named by a template that the code makes, directly or through what that spawns.</summary>
        MadeByCode,

        /// <summary>A base class of a component that is in use.</summary>
        Base,

        /// <summary>Nothing makes it. <see cref="Component.Through"/> lists the templates that name it, if any.</summary>
        Unused,
    }

    public static IReadOnlyList<(string File, IReadOnlyList<string> Kinds)> Find(ContentLibrary content)
    {
        var reach = Reach.Of(content);
        return
        [
            .. content
                .Scenes.Where(IsWorkshop)
                .Select(scene =>
                    (
                        scene.File,
                        (IReadOnlyList<string>)
                            [
                                .. Kinds(Entities(content, scene))
                                    .Where(kind => reach.Templates.ContainsKey(kind) && !reach.Makes(kind))
                                    .Distinct()
                                    .Order(StringComparer.Ordinal),
                            ]
                    )
                )
                .Where(file => file.Item2.Count > 0),
        ];
    }

    /// <summary>The templates that the game's code names, each with the classes or content files that name it.</summary>
    public static IReadOnlyList<(string Template, string By)> MadeByCode(ContentLibrary content) =>
        [
            .. Reach
                .Of(content)
                .ByCode.OrderBy(made => made.Key, StringComparer.Ordinal)
                .Select(made => (made.Key, made.Value)),
        ];

    /// <summary>
    /// The component classes of the game of which no scene of the game, nor any template that one of them places,
    /// names a member, with what else keeps each in the game.
    /// </summary>
    public static IReadOnlyList<Component> Components(ContentLibrary content)
    {
        var reach = Reach.Of(content);
        var byScenes = reach.Named(reach.FromScenes, reach.Scenes);
        var byCode = reach.ByCode.Keys.ToDictionary(
            made => made,
            made => reach.Named(reach.Closure([made]), [])
        );
        var classes = typeof(Controler)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Engine.Component)) && !type.IsAbstract)
            .ToList();
        var used = classes.Where(type => MembersOf(type).Any(member => byScenes.Contains(member))).ToList();
        var found = new List<Component>();
        foreach (var type in classes.Except(used).OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            var makers = byCode
                .Where(made => MembersOf(type).Any(made.Value.Contains))
                .Select(made => made.Key)
                .Order(StringComparer.Ordinal)
                .ToList();
            if (makers.Count > 0)
                found.Add(new(type.Name, Use.MadeByCode, string.Join(", ", makers)));
        }
        used.AddRange(classes.Where(type => found.Exists(component => component.Name == type.Name)));
        foreach (var type in classes.Except(used).OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            var heirs = used.Where(other => other.IsSubclassOf(type))
                .Select(other => other.Name)
                .Order()
                .ToList();
            found.Add(
                heirs.Count > 0
                    ? new(type.Name, Use.Base, string.Join(", ", heirs))
                    : new(type.Name, Use.Unused, string.Join(", ", reach.Naming(MembersOf(type))))
            );
        }
        return [.. found.OrderBy(component => component.Name, StringComparer.Ordinal)];
    }

    /// <summary>
    /// The classes of the game that build templates of their own, out of names that they work out as they run: what
    /// those templates name is not seen here.
    /// </summary>
    public static IReadOnlyList<string> Builders() =>
        [
            .. CodeWords
                .Calling(Code, typeof(Template).GetConstructors().Single())
                .Where(type => type != nameof(ContentLibrary)),
        ];

    private static Assembly[] Code => [typeof(Controler).Assembly, typeof(Scene).Assembly];

    private static bool IsWorkshop(SceneSource scene) =>
        scene.File.StartsWith(Workshop, StringComparison.Ordinal);

    private static IEnumerable<string> MembersOf(Type type) =>
        type.GetField("Members", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) switch
        {
            IDictionary family => family.Keys.Cast<string>(),
            IEnumerable<string> twins => twins,
            _ => [type.Name],
        };

    /// <summary>Every key of a piece of content, which names a component wherever one is given values.</summary>
    private static IEnumerable<string> Keys(Node node) =>
        node switch
        {
            NodeMap map => map.Entries.SelectMany(entry => Keys(entry.Value).Prepend(entry.Key.Value)),
            NodeList list => list.Values.SelectMany(Keys),
            _ => [],
        };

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

    /// <summary>The templates by name, and what the game's scenes and its code make of them.</summary>
    private sealed class Reach
    {
        private Reach(ContentLibrary content)
        {
            Templates = content
                .ReadFolder("templates")
                .SelectMany(file => file.Entries)
                .GroupBy(entry => entry.Key.Value)
                .ToDictionary(group => group.Key, group => group.Last().Value);
            Scenes =
            [
                .. content
                    .Scenes.Where(scene => !IsWorkshop(scene))
                    .Select(scene => Entities(content, scene)),
            ];
            FromScenes = Closure(Scenes.SelectMany(Names));
            ByCode = CodeNamed(content);
            FromCode = Closure(ByCode.Keys);
        }

        public Dictionary<string, Node> Templates { get; }

        /// <summary>The entities of each of the game's scenes.</summary>
        public List<NodeMap> Scenes { get; }

        /// <summary>Every word that the game's scenes name, with everything that the templates among them name.</summary>
        public HashSet<string> FromScenes { get; }

        /// <summary>The templates that the code names, with who names each.</summary>
        public Dictionary<string, string> ByCode { get; }

        public HashSet<string> FromCode { get; }

        public static Reach Of(ContentLibrary content) => content.Derived(library => new Reach(library));

        public bool Makes(string template) => FromScenes.Contains(template) || FromCode.Contains(template);

        /// <summary>The words, with every word of each template among them, and so on.</summary>
        public HashSet<string> Closure(IEnumerable<string> words)
        {
            var reached = new HashSet<string>();
            var open = new Stack<string>(words);
            while (open.TryPop(out var word))
            {
                if (reached.Add(word) && Templates.TryGetValue(word, out var definition))
                {
                    foreach (var part in Names(definition))
                        open.Push(part);
                }
            }
            return reached;
        }

        /// <summary>The component names in the scenes and in the templates among the words.</summary>
        public HashSet<string> Named(HashSet<string> words, IEnumerable<NodeMap> scenes) =>
            [
                .. scenes
                    .Concat(words.Where(Templates.ContainsKey).Select(word => Templates[word]))
                    .SelectMany(Keys),
            ];

        /// <summary>The templates that name one of the members.</summary>
        public IEnumerable<string> Naming(IEnumerable<string> members)
        {
            var wanted = members.ToHashSet();
            return Templates
                .Where(template => Keys(template.Value).Any(wanted.Contains))
                .Select(template => template.Key)
                .Order(StringComparer.Ordinal);
        }

        /// <summary>
        /// The templates that the game's code looks up or writes into content by name, and those that a content file
        /// names which the code reads by its name. What the room reader names is left to the rooms, each of which it
        /// reads.
        /// </summary>
        private Dictionary<string, string> CodeNamed(ContentLibrary content)
        {
            MethodBase lookUp = typeof(Catalog<Template>).GetMethod("get_Item", [typeof(string)])!;
            MethodBase write = typeof(Scalar).GetConstructor([typeof(Place), typeof(string)])!;
            MethodBase read = typeof(ContentLibrary).GetMethod(nameof(ContentLibrary.ReadFile))!;
            var named = new Dictionary<string, SortedSet<string>>();
            var words = CodeWords.HandedTo(Code, [lookUp, write, read]);
            foreach (var (method, word, owner) in words.Where(use => use.Class != nameof(RoomReader)))
            {
                if (method != read && Templates.ContainsKey(word))
                    Add(word, owner);
                else if (method == read && File.Exists(Path.Combine(content.Folder, word)))
                {
                    foreach (var template in Names(content.ReadFile(word)).Where(Templates.ContainsKey))
                        Add(template, $"{word} ({owner})");
                }
            }
            return named.ToDictionary(made => made.Key, made => string.Join(", ", made.Value));

            void Add(string template, string by)
            {
                if (!named.TryGetValue(template, out var set))
                    named[template] = set = new(StringComparer.Ordinal);
                set.Add(by);
            }
        }
    }
}
