/*
 * Turns the parsed map of an entity into a Blueprint. Read first has Expanded merge in the chain
 * of templates, then takes the entity's own fields by name, treats the remaining keys as
 * components and goes through ReadAll for the children. Once that tree exists, AsMember swaps
 * components for the family members asked for, and a last check refuses duplicates. The nesting
 * count rises with children and with templates, so one limit stops both from recursing without
 * end.
 */
namespace Tinfall.Engine;

/// <summary>Reads an entity's description: its own fields, its components by name, and its children.</summary>
internal sealed class BlueprintReader(ContentLibrary content)
{
    /// <summary>
    /// Counting starts at 0, so level 32 still passes and level 33 is refused.
    /// </summary>
    private const int DeepestNesting = 32;

    // csharpier-ignore
    private static readonly string[] EntityFields =
    [
        "is", "member", "name", "tag", "layer", "active", "at", "angle", "scale", "mirrored", "depth", "tint", "hidden",
        "sprite", "children",
    ];

    private readonly ValueReader values = new(content);

    public Blueprint[] ReadAll(NodeMap entities, int nesting = 0) =>
        [
            .. entities
                .Entries.Where(entry => !IsDropped(entry.Value))
                .Select(entry => Read(entry.Key.Value, entry.Value.Map, nesting)),
        ];

    public Blueprint Read(string name, NodeMap written, int nesting = 0)
    {
        var map = Expanded(written, nesting);
        // Keys that are not entity fields are looked up as components, so a new field must also be
        // added to EntityFields.
        var parts = map.Without(EntityFields).Entries.Where(entry => !IsDropped(entry.Value));
        var blueprint = new Blueprint(
            map.Find("name")?.Text ?? name,
            [.. map.Find("tag")?.Items.Select(ReadTag) ?? []],
            [.. parts.Select(entry => ReadPart(entry.Key, entry.Value.Map))],
            map.Find("children") is { } children ? ReadAll(children.Map, nesting + 1) : []
        )
        {
            Active = map.Find("active")?.Bool ?? true,
            Layer = map.Find("layer")?.Among("layer", content.Vocabulary.Layers) ?? 0,
            Position = map.Find("at")?.Vector ?? Vector2.Zero,
            Angle = map.Find("angle")?.Float ?? 0,
            Scale = map.Find("scale")?.Vector ?? Vector2.One,
            Mirrored = map.Find("mirrored")?.Bool ?? false,
            Depth = map.Find("depth")?.Int ?? 0,
            Tint = map.Find("tint")?.Color ?? Rgba.White,
            Hidden = map.Find("hidden")?.Bool ?? false,
        };
        // Must follow the reading of children, since a member may replace a component anywhere
        // below this entity. Several names apply in turn, each to the result of the one before.
        blueprint = (map.Find("member")?.Items ?? []).Aggregate(blueprint, AsMember);
        // Checked after the swaps, because these can give two components the same member. A label
        // tells twins apart: one member may appear as both left and right, but not twice without a
        // label. With no duplicate, FirstOrDefault gives a count of 0 and the pattern fails.
        return
            blueprint
                .Parts.CountBy(part => (part.Type.Member, part.Label))
                .FirstOrDefault(count => count.Value > 1)
                is { Value: > 1 } twice
            ? throw map.Place.Error(
                $"{name} has {twice.Key.Member} twice; give its values under the name that its template uses"
            )
            : blueprint;
    }

    /// <summary>Swaps the tree's components of a member's family for that member, keeping their values.</summary>
    private Blueprint AsMember(Blueprint tree, Node name)
    {
        var (member, found) = (name.Among("component", content.ComponentTypes), false);
        // The spreads fill their arrays at once, so the whole tree has been walked, and found is
        // settled, before it is tested.
        var swapped = Swapped(tree);
        return found
            ? swapped
            : throw name.Place.Error($"{tree.Name} has no {member.Class.Name} to be '{name.Text}'");

        Blueprint Swapped(Blueprint entity) =>
            entity with
            {
                Parts = [.. entity.Parts.Select(Swap)],
                Children = [.. entity.Children.Select(Swapped)],
            };

        Blueprint.Part Swap(Blueprint.Part part)
        {
            // Members of one family share a Class, so this matches whichever of them stands there
            // now.
            found |= part.Type.Class == member.Class;
            return part.Type.Class == member.Class ? part with { Type = member } : part;
        }
    }

    /// <summary><c>none</c> takes away a component or child that came from a template.</summary>
    private static bool IsDropped(Node node) => node is Scalar { Value: "none" };

    /// <summary>Lays the description over the template that it <c>is</c>, and spells out the <c>sprite</c> shorthand.</summary>
    private NodeMap Expanded(NodeMap map, int nesting)
    {
        if (nesting > DeepestNesting)
            throw map.Place.Error("this template contains or extends itself");
        if (map.Find("sprite") is { } sprite)
        {
            // A sprite value x becomes a Figure component with sprite x, laid beneath the map so
            // that a Figure written out beside it takes precedence.
            var figure = NodeMap.Of(
                sprite.Place,
                (nameof(Figure), NodeMap.Of(sprite.Place, ("sprite", sprite)))
            );
            map = map.Without("sprite").Over(figure);
        }
        return map.Find("is") is { } template
            ? map.Without("is").Over(Expanded(content.Templates.Definition(template).Map, nesting + 1))
            : map;
    }

    private string ReadTag(Node tag) =>
        content.Vocabulary.Tags.Contains(tag.Text)
            ? tag.Text
            : throw tag.Place.Unknown("tag", tag.Text, content.Vocabulary.Tags);

    private Blueprint.Part ReadPart(Scalar key, NodeMap settings)
    {
        // "Figure.left" gives the type Figure and the label "left"; without a dot the label is
        // null. Later dots stay in the label.
        var words = key.Value.Split('.', 2);
        if (!content.ComponentTypes.TryGetValue(words[0], out var type))
            throw key.Place.Unknown("component", words[0], content.ComponentTypes.Keys.Concat(EntityFields));
        return new Blueprint.Part(
            type,
            words.ElementAtOrDefault(1),
            values.ReadSettings(type.Class, settings)
        );
    }
}
