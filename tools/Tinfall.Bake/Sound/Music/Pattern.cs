namespace Tinfall.Bake;

/// <summary>A word of a pattern and the stretch of time that it fills, in beats.</summary>
public sealed record Step(Scalar Word, double Start, double End);

/// <summary>A line of bars, each shared evenly among its words.</summary>
public sealed class Pattern
{
    private readonly Place place;
    private readonly int beats;
    private readonly List<Scalar[]> bars = [];

    /// <param name="node">Bars, parted by <c>|</c> or by line breaks.</param>
    /// <param name="beats">The beats in a bar.</param>
    public Pattern(Node node, int beats)
    {
        place = node.Place;
        this.beats = beats;
        var lines = node.Text.Split('\n');
        // A block of text begins on the line after its key.
        var first = place.Line + (lines.Length > 1 ? 1 : 0);
        foreach (var (index, line) in lines.Index())
        {
            foreach (var bar in Words(line, '|'))
                bars.Add(ReadBar(bar, place with { Line = first + index }));
        }
        if (bars.Count == 0)
            throw place.Error("expected at least one bar; '.' is a silent one");
    }

    public int Bars => bars.Count;

    /// <summary>The sounding steps of the pattern, repeated to fill a number of bars.</summary>
    public List<Step> Fill(int count)
    {
        if (count % Bars != 0)
            throw place.Error($"{Bars} bars do not fit evenly into the section's {count}");
        var steps = new List<Step>();
        for (var bar = 0; bar < count; bar++)
        {
            var words = bars[bar % Bars];
            foreach (var (slot, word) in words.Index())
            {
                var pieces = word.Value.Split(',');
                double Beat(int piece) =>
                    beats * (bar + (slot + (double)piece / pieces.Length) / words.Length);
                foreach (var (index, piece) in pieces.Index())
                {
                    if (piece != "-")
                        steps.Add(new Step(word with { Value = piece }, Beat(index), Beat(index + 1)));
                    else if (steps.Count > 0)
                        steps[^1] = steps[^1] with { End = Beat(index + 1) };
                    else
                        throw word.Place.Error("there is nothing before this '-' to hold");
                }
            }
        }
        steps.RemoveAll(step => step.Word.Value == ".");
        return steps;
    }

    private Scalar[] ReadBar(string bar, Place line)
    {
        if (bar == "%")
            return bars.Count > 0 ? bars[^1] : throw line.Error("there is no bar before this '%' to repeat");
        Scalar[] words = [.. Words(bar, ' ').SelectMany(word => Repeated(word, line))];
        // Any count could be spread over a bar, but an odd one is nearly always a slip.
        return words.Length % beats == 0 || beats % words.Length == 0
            ? words
            : throw line.Error($"the {words.Length} steps of '{bar}' do not fit {beats} beats");
    }

    private static IEnumerable<Scalar> Repeated(string word, Place line) =>
        word.Split('*') is [var once, var times]
            ? Enumerable.Repeat(new Scalar(line, once), new Scalar(line, times).Count(64))
            : [new Scalar(line, word)];

    private static string[] Words(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
