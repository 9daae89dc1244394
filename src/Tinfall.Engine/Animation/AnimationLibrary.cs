/*
 * Reads the animation folder into a catalog of clips and one of graphs. A written clip is first
 * laid over the clip it extends, then a TrackReader made for its length turns its parts into
 * tracks and its events into timed calls. StateGraph comes back to ReadClip for the clip within
 * each state, so clips in graphs follow the same rules as named ones.
 */
namespace Tinfall.Engine;

/// <summary>The clips and graphs of the <c>animation</c> folder.</summary>
public sealed class AnimationLibrary
{
    private const int DeepestNesting = 16;

    private readonly ContentLibrary content;

    internal AnimationLibrary(ContentLibrary content)
    {
        this.content = content;
        // The list keeps the files that were read, as both catalogs walk them.
        var files = content.ReadFolder("animation").Select(file => file.Only("clips", "graphs")).ToList();
        Clips = new("clip", Sections("clips"), (_, node) => ReadClip(node.Map));
        Graphs = new("graph", Sections("graphs"), (_, node) => new StateGraph(node.Map, content));

        IEnumerable<NodeMap> Sections(string name) =>
            files.Select(file => file.Find(name)?.Map).OfType<NodeMap>();
    }

    public Catalog<Clip> Clips { get; }
    public Catalog<StateGraph> Graphs { get; }

    internal Clip ReadClip(NodeMap written)
    {
        var map = Expanded(written, 0);
        var (loop, once) = (map.Find("loop"), map.Find("once"));
        if (loop is not null && once is not null)
            throw once.Place.Error("a clip is either 'loop' or 'once'");
        // With neither word the length is 0, which leaves room only for keys at time 0: a still
        // pose.
        var length = Positive(loop ?? once) ?? 0;
        var reader = new TrackReader(content, length, loop is not null);
        var tracks =
            from part in map.Without("loop", "once", "speed", "events").Entries
            from property in part.Value.Map.Entries
            from track in reader.Read(part.Key, property.Key, property.Value)
            select track;
        // Puppet steps through the events by index, so it relies on the rising times that ReadKeys
        // enforces. One time may hold several calls.
        var events =
            from key in map.Find("events") is { } calls ? reader.ReadKeys(calls.Map) : []
            from call in key.Value.Items
            select (key.Time, References.ToMethod(call, content));
        return new Clip
        {
            Length = length,
            Speed = Positive(map.Find("speed")) ?? 1,
            Loops = loop is not null,
            // 'scale' and 'stretch' overlap 'scaleX' and 'scaleY'; the last word holds.
            Tracks =
            [
                .. tracks.GroupBy(track => (track.Part.Value, track.Property)).Select(same => same.Last()),
            ],
            Events = [.. events],
        };

        static float? Positive(Node? node) =>
            node?.Float <= 0 ? throw node.Place.Error("expected a number above 0") : node?.Float;
    }

    /// <summary>Lays a clip over the one that it <c>is</c>. A property's keys are replaced whole, never mixed.</summary>
    private NodeMap Expanded(NodeMap map, int nesting)
    {
        if (map.Find("is") is not { } name)
            return map;
        // This is what ends a circle of clips: 17 links are followed, at nesting 0 to 16, and an
        // 18th throws.
        if (nesting > DeepestNesting)
            throw name.Place.Error("this clip extends itself");
        var under = Expanded(Clips.Definition(name).Map, nesting + 1);
        // Otherwise a 'once' laid over a 'loop' would leave both words in the map, and ReadClip
        // would refuse it.
        if ((map.Find("loop") ?? map.Find("once")) is not null)
            under = under.Without("loop", "once");
        // Where both clips have the same part, the lower one loses the properties that the upper
        // one names. With x keyed at 0 and 1 below and at 0.5 above, only the key at 0.5 remains.
        var kept = under.Entries.Select(entry =>
            entry.Value is NodeMap below && map.Find(entry.Key.Value) is NodeMap above
                ? (entry.Key, below.Without([.. above.Entries.Select(property => property.Key.Value)]))
                : entry
        );
        var own = map.Without("is");
        return own.Over(new NodeMap(under.Place, [.. kept]));
    }
}
