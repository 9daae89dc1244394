/*
 * Builds the message for an unknown name, suggesting the known name fewest edits away, the first
 * among equals, or nothing if no names are known.
 */
namespace Tinfall.Engine;

/// <summary>Finds the name that someone probably meant.</summary>
public static class Spelling
{
    /// <summary>Says that a name is unknown and offers the nearest known one.</summary>
    public static string Unknown(string kind, string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name, candidate)) is { } nearest
            ? $"unknown {kind} '{name}'; did you mean '{nearest}'?"
            : $"unknown {kind} '{name}'";

    /// <summary>
    /// Edit distance ignoring case: 'Sped' to 'speed' is 1, but 'tow' to 'two' is 2.
    /// </summary>
    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        for (var i = 1; i <= a.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                // Until overwritten, row[j] belongs to the previous round; row[j - 1] is already
                // this round's.
                var swap = char.ToLowerInvariant(a[i - 1]) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1;
                (diagonal, row[j]) = (row[j], Math.Min(diagonal + swap, Math.Min(row[j], row[j - 1]) + 1));
            }
        }
        return row[b.Length];
    }
}
