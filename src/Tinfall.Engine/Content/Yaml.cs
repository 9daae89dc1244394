/*
 * Turns one YAML document into a tree of nodes that remember their file and line, and reports YAML
 * mistakes as errors at such a place. Parse consumes the events that frame the document, and Read
 * takes one whole node per call, recursing for items, keys and values. They share one parser, so
 * calls must follow the order of the text.
 */
using YamlDotNet.Core;
using Events = YamlDotNet.Core.Events;

namespace Tinfall.Engine;

/// <summary>Reads YAML into <see cref="Node"/>s.</summary>
public static class Yaml
{
    /// <param name="text">One document.</param>
    /// <param name="file">What to call it in messages.</param>
    public static Node Parse(string text, string file)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<Events.StreamStart>();
            // Text with no document in it, such as an empty file, counts as an empty map.
            if (!parser.TryConsume<Events.DocumentStart>(out _))
                return new NodeMap(new Place(file, 1), []);
            var root = Read(parser, file, []);
            parser.Consume<Events.DocumentEnd>();
            parser.Consume<Events.StreamEnd>();
            return root;
        }
        catch (YamlException mistake)
        {
            throw new Place(file, (int)mistake.Start.Line).Error(mistake.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner reports some unclosed brackets this way, without a position.
            throw new Place(file, (int)(parser.Current?.End.Line ?? 1)).Error("a bracket is not closed");
        }
    }

    private static Node Read(Parser parser, string file, Dictionary<string, Node> anchors)
    {
        if (parser.TryConsume<Events.AnchorAlias>(out var alias))
            return new Scalar(new Place(file, (int)alias.Start.Line), alias.Value.Value).Among(
                "anchor",
                anchors
            );

        var start = parser.Consume<Events.NodeEvent>();
        var place = new Place(file, (int)start.Start.Line);
        // Quoting is not kept, so "5" and 5 give the same scalar.
        Node node = start switch
        {
            Events.Scalar scalar => new Scalar(place, scalar.Value),
            Events.SequenceStart => new NodeList(place, ReadItems()),
            _ => new NodeMap(place, ReadEntries()),
        };
        // Registered only after its children are read, so an alias inside its own anchor is
        // unknown and the tree cannot contain itself. An anchor name used again replaces the
        // earlier one for later aliases.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor.Value] = node;
        return node;

        List<Node> ReadItems()
        {
            var items = new List<Node>();
            while (!parser.TryConsume<Events.SequenceEnd>(out _))
                items.Add(Read(parser, file, anchors));
            return items;
        }

        List<(Scalar, Node)> ReadEntries()
        {
            var entries = new List<(Scalar, Node)>();
            var seen = new HashSet<string>();
            while (!parser.TryConsume<Events.MappingEnd>(out _))
            {
                var key = Read(parser, file, anchors);
                // Text throws for a list or map, so the cast below only meets scalars.
                if (!seen.Add(key.Text))
                    throw key.Place.Error($"'{key.Text}' is given twice");
                entries.Add(((Scalar)key, Read(parser, file, anchors)));
            }
            return entries;
        }
    }
}
