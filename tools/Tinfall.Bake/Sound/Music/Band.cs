/*
 * Reads the instrument and drum files into two tables by name while the band is constructed, so
 * errors in them surface there. Names must be unique within each table, but an instrument and a
 * drum may share one.
 */
namespace Tinfall.Bake;

/// <summary>The instruments and drums that all scores share.</summary>
public sealed class Band(IEnumerable<NodeMap> instrumentFiles, IEnumerable<NodeMap> drumFiles)
{
    public IReadOnlyDictionary<string, Patch> Instruments { get; } =
        Table(instrumentFiles, node => new Patch(node.Map.Only(Patch.Fields), playsNotes: true));

    public IReadOnlyDictionary<string, Recipe> Drums { get; } = Table(drumFiles, node => new Recipe(node));

    private static Dictionary<string, T> Table<T>(IEnumerable<NodeMap> files, Func<Node, T> read)
    {
        var table = new Dictionary<string, T>();
        foreach (var (name, value) in files.SelectMany(file => file.Entries))
        {
            // The value is read before the name is tried, so a faulty duplicate reports its own
            // fault first.
            if (!table.TryAdd(name.Value, read(value)))
                throw name.Place.Error($"'{name.Value}' is already in another file");
        }
        return table;
    }
}
