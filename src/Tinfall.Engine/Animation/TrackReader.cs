/*
 * Turns the written keys of one property into tracks, each pairing a way to make a dial with a
 * function from clip time to setpoint. Read chooses both by the property's name; ReadNumbers,
 * ReadCurve and ReadChoices build the function, and ReadKeys gives the latter two their checked
 * times. AnimationLibrary also uses ReadKeys for a clip's events. Parsing and checking happen here
 * once, so that playing only evaluates the functions.
 */
using System.Reflection;

namespace Tinfall.Engine;

/// <summary>Reads the tracks of a clip of a given length.</summary>
internal sealed class TrackReader(ContentLibrary content, float length, bool loops)
{
    // csharpier-ignore
    private static readonly string[] Words =
    [
        "x", "y", "angle", "scale", "scaleX", "scaleY", "stretch", "alpha", "tint", "sprite",
        "active", "hidden", "flash", "depth",
    ];

    /// <summary>
    /// The names given to the tracks matter more than the words written: 'scale' and 'stretch' both
    /// yield scaleX and scaleY, so AnimationLibrary can drop the earlier of two rivals and Puppet
    /// can share their dials.
    /// </summary>
    public Track[] Read(Scalar part, Scalar property, Node keys)
    {
        return property.Value switch
        {
            "x" => [Gliding("x", Dials.X)],
            "y" => [Gliding("y", Dials.Y)],
            "angle" => [Gliding("angle", Dials.Angle)],
            "scale" => [Gliding("scaleX", Dials.ScaleX, 1), Gliding("scaleY", Dials.ScaleY, 1)],
            "scaleX" => [Gliding("scaleX", Dials.ScaleX, 1)],
            "scaleY" => [Gliding("scaleY", Dials.ScaleY, 1)],
            "stretch" => [Inverse(Gliding("scaleX", Dials.ScaleX, 1)), Gliding("scaleY", Dials.ScaleY, 1)],
            "alpha" => [Gliding("alpha", Dials.Alpha)],
            "tint" => [new(part, "tint", Dials.Tint, ReadCurve(keys, ReadColor))],
            "sprite" => [OfComponent($"{nameof(Figure)}.sprite")],
            var word when Words.Contains(word) =>
            [
                OfProperty(word, Settable(typeof(Entity), word), entity => entity),
            ],
            var path when path.Contains('.') => [OfComponent(path)],
            var unknown => throw property.Place.Unknown("property", unknown, Words),
        };

        // The rest is the number that leaves the part unchanged, 0 for an offset and 1 for a
        // factor; a sway swings about it unless told otherwise.
        Track Gliding(string name, Func<Entity, Dial> connect, float rest = 0) =>
            new(part, name, connect, ReadNumbers(keys, rest));

        // The first word is the component, the last the property, and any between lead from one to
        // the other: 'A.b.c' sets c on what 'self.b' gives for a component A.
        Track OfComponent(string path)
        {
            var words = path.Split('.');
            var type = new Scalar(property.Place, words[0]).Among("component", content.ComponentTypes).Class;
            var owner = new Scalar(property.Place, string.Join('.', words[1..^1].Prepend("self")));
            return OfProperty(path, Settable(type, words[^1]), References.To(type, owner));
        }

        Track OfProperty(string name, PropertyInfo info, Func<Entity, object> owner) =>
            new(
                part,
                name,
                entity => Dials.Property(owner(entity), info),
                !Dials.Glides(info) ? ReadChoices(keys, info.PropertyType)
                    : info.PropertyType == typeof(Rgba) ? ReadCurve(keys, ReadColor)
                    : ReadNumbers(keys, 0)
            );

        // Offers only properties with a public setter, under their camel-case names.
        PropertyInfo Settable(Type type, string name) =>
            new Scalar(property.Place, name).Among(
                $"{type.Name} field",
                type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(info => info.SetMethod?.IsPublic == true)
                    .ToDictionary(info => Node.CamelCase(info.Name))
            );
    }

    /// <summary>A value alone, a list spread evenly over the clip, or a map from seconds to values.</summary>
    public (float Time, Node Value)[] ReadKeys(Node node)
    {
        // In a loop the last item also needs a gap, before the first comes round again. Four items
        // over 2 seconds fall at 0, 0.5, 1 and 1.5 if looping, but the last falls at 2 if not. At
        // least one gap keeps a lone value from dividing by zero.
        var gaps = Math.Max(node.Items.Count - (loops ? 0 : 1), 1);
        (float Time, Node Value)[] keys = node is NodeMap map
            ? [.. map.Entries.Select(entry => (entry.Key.Float, entry.Value))]
            : [.. node.Items.Select((item, i) => (length * ((float)i / gaps), item))];
        if (keys.Length == 0)
            throw node.Place.Error("expected at least one key");
        // As times must rise strictly, checking the two ends bounds them all, and no two keys of a
        // curve are zero seconds apart.
        if (
            keys[0].Time < 0
            || keys[^1].Time > length
            || keys.Zip(keys[1..]).Any(pair => pair.First.Time >= pair.Second.Time)
        )
            throw node.Place.Error(
                $"the keys' times must rise, within the clip's {length} s ('loop' or 'once')"
            );
        return keys;
    }

    private static Vector4 ReadColor(Node node) => Dials.Numbers(node.Color);

    /// <summary>
    /// Inverts the eased value rather than the keys, so that width times height stays the same
    /// between keys too: 1.25 one way gives 0.8 the other.
    /// </summary>
    private static Track Inverse(Track track) =>
        track with
        {
            ValueAt = time => new Setpoint(Vector4.One / track.ValueAt(time).Numbers),
        };

    private Func<float, Setpoint> ReadNumbers(Node node, float rest)
    {
        if (node is not NodeMap map || map.Find("sway") is not { } sway)
            return ReadCurve(node, value => new Vector4(value.Float));
        map.Only("sway", "about", "times", "lag");
        // The rate below divides by the length.
        if (length == 0)
            throw map.Place.Error("a sway needs the clip's length ('loop' or 'once')");
        var (reach, about) = (sway.Float, map.Find("about")?.Float ?? rest);
        var (rate, lag) = ((map.Find("times")?.Float ?? 1) / length, map.Find("lag")?.Float ?? 0);
        // Time is counted in whole waves, and so is the lag. With a length of 2, a reach of 10 and
        // the defaults, the value peaks at 10 after 0.5 seconds; a lag of 0.25 would start it at
        // -10.
        return time => new Setpoint(new Vector4(about + reach * float.SinPi(2 * (time * rate - lag))));
    }

    private Func<float, Setpoint> ReadCurve(Node node, Func<Node, Vector4> read)
    {
        // In a map, 'ease' sits among the times and has to go before ReadKeys reads every key as a
        // number.
        var map = node as NodeMap;
        var curve = new Curve(
            [.. ReadKeys(map?.Without("ease") ?? node).Select(key => (key.Time, read(key.Value)))],
            map?.Find("ease")?.Choice<Ease>() ?? Ease.Smooth,
            loops ? length : null
        );
        return time => new Setpoint(curve.At(time));
    }

    private Func<float, Setpoint> ReadChoices(Node node, Type type)
    {
        var values = new ValueReader(content);
        // Choices are read once, outside the function, because SwitchingDial compares them by
        // reference: a value read afresh each time would look like a change.
        var keys = ReadKeys(node).Select(key => (key.Time, Choice: ReadChoice(key.Value))).ToArray();
        return time =>
        {
            // The last key at or before the time holds. Before the first key there is no choice,
            // which means rest, even in a later lap of a loop.
            var at = keys.Length - 1;
            while (at >= 0 && keys[at].Time > time)
                at--;
            return new Setpoint(default, at < 0 ? null : keys[at].Choice);
        };

        // Null is refused, as it already stands for rest in a setpoint.
        object ReadChoice(Node value) =>
            values.Read(type, value).Constant ?? throw value.Place.Error("an entity cannot be named here");
    }
}
