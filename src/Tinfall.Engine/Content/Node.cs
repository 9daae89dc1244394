using System.Globalization;

namespace Tinfall.Engine;

/// <summary>A value in a content file that knows where it was written. Every read is strict.</summary>
public abstract record Node(Place Place)
{
    public string Text => this is Scalar scalar ? scalar.Value : throw Place.Error("expected a single value");

    public NodeMap Map =>
        this switch
        {
            NodeMap map => map,
            Scalar { Value: "" } => new NodeMap(Place, []),
            _ => throw Place.Error("expected 'name: value' pairs"),
        };

    /// <summary>The items of a list; any other value counts as a list of one.</summary>
    public IReadOnlyList<Node> Items => this is NodeList list ? list.Values : [this];

    public float Float =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : throw Place.Error($"expected a number, not '{Text}'");

    public int Int =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Place.Error($"expected a whole number, not '{Text}'");

    public bool Bool =>
        Text switch
        {
            "true" => true,
            "false" => false,
            _ => throw Place.Error($"expected true or false, not '{Text}'"),
        };

    /// <summary>A pair <c>[x, y]</c>; one number stands for both.</summary>
    public Vector2 Vector =>
        Items switch
        {
            [var both] => new Vector2(both.Float),
            [var x, var y] => new Vector2(x.Float, y.Float),
            _ => throw Place.Error("expected [x, y]"),
        };

    public Rgba Color =>
        Rgba.TryParse(Text, out var color)
            ? color
            : throw Place.Error($"expected a colour as rrggbb or rrggbbaa, not '{Text}'");

    public T Choice<T>()
        where T : struct, Enum => (T)Choice(typeof(T));

    /// <summary>An enum's member, written in camel case.</summary>
    public object Choice(Type type)
    {
        var names = Enum.GetNames(type).Select(CamelCase).ToArray();
        return names.Contains(Text)
            ? Enum.Parse(type, Text, ignoreCase: true)
            : throw Place.Unknown("choice", Text, names);
    }

    /// <summary>The entry of a table that this value names.</summary>
    public T Among<T>(string kind, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text, out var value) ? value : throw Place.Unknown(kind, Text, table.Keys);

    internal static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}

/// <summary>A single word, number or text.</summary>
public sealed record Scalar(Place Place, string Value) : Node(Place);

/// <summary>A list of values.</summary>
public sealed record NodeList(Place Place, IReadOnlyList<Node> Values) : Node(Place);

/// <summary>Named values, in the order written.</summary>
public sealed record NodeMap(Place Place, IReadOnlyList<(Scalar Key, Node Value)> Entries) : Node(Place)
{
    /// <summary>The value of a field that must be there.</summary>
    public Node this[string key] => Find(key) ?? throw Place.Error($"'{key}' is missing");

    /// <summary>A map made up in code, whose mistakes are blamed on <paramref name="place"/>.</summary>
    public static NodeMap Of(Place place, params IEnumerable<(string Key, Node Value)> entries) =>
        new(place, [.. entries.Select(entry => (new Scalar(place, entry.Key), entry.Value))]);

    public Node? Find(string key)
    {
        foreach (var entry in Entries)
        {
            if (entry.Key.Value == key)
                return entry.Value;
        }
        return null;
    }

    /// <summary>Refuses any field but these.</summary>
    public NodeMap Only(params IReadOnlyCollection<string> keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Value))
                throw key.Place.Unknown("field", key.Value, keys);
        }
        return this;
    }

    public NodeMap Without(params IReadOnlyCollection<string> keys) =>
        new(Place, [.. Entries.Where(entry => !keys.Contains(entry.Key.Value))]);

    /// <summary>This map laid over another: maps merge key by key, and any other value replaces.</summary>
    public NodeMap Over(NodeMap under)
    {
        var merged = under.Entries.ToList();
        foreach (var (key, value) in Entries)
        {
            var at = merged.FindIndex(entry => entry.Key.Value == key.Value);
            if (at < 0)
                merged.Add((key, value));
            else if (merged[at].Value is NodeMap below && value is NodeMap or Scalar { Value: "" })
                merged[at] = (key, value.Map.Over(below));
            else
                merged[at] = (key, value);
        }
        return new NodeMap(Place, merged);
    }
}
