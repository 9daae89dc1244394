namespace Tinfall.Engine;

/// <summary>The named definitions in the files of one content folder, each read when it is first needed.</summary>
public sealed class Catalog<T>
{
    private readonly string kind;
    private readonly Dictionary<string, (Node Node, Lazy<T> Value)> entries = [];

    /// <param name="kind">What one definition is called in messages.</param>
    /// <param name="files">Each maps names to definitions.</param>
    /// <param name="read">Makes the value from its name and definition.</param>
    public Catalog(string kind, IEnumerable<NodeMap> files, Func<string, Node, T> read)
    {
        this.kind = kind;
        foreach (var (key, node) in files.SelectMany(file => file.Entries))
        {
            if (!entries.TryAdd(key.Value, (node, new Lazy<T>(() => read(key.Value, node)))))
                throw key.Place.Error(
                    $"the {kind} '{key.Value}' is already defined at {entries[key.Value].Node.Place}"
                );
        }
    }

    public IReadOnlyCollection<string> Names => entries.Keys;

    public T this[string name] =>
        entries.TryGetValue(name, out var entry)
            ? entry.Value.Value
            : throw new KeyNotFoundException(Spelling.Unknown(kind, name, Names));

    public T this[Node name] => name.Among(kind, entries).Value.Value;

    public bool Has(string name) => entries.ContainsKey(name);

    public Place PlaceOf(string name) => entries[name].Node.Place;

    /// <summary>A definition as it is written.</summary>
    public Node Definition(Node name) => name.Among(kind, entries).Node;
}
