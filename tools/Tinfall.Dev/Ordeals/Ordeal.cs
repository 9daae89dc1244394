namespace Tinfall.Dev;

/// <summary>
/// A long trial of the game against what strangers' machines do to it. Its cases come from a seed, each case from
/// its number too, so that a failure can be played again by itself.
/// </summary>
public abstract class Ordeal(string name, string description, int defaultCount)
{
    public string Name { get; } = name;
    public string Description { get; } = description;
    public int DefaultCount { get; } = defaultCount;

    /// <summary>Where each case's account goes; nothing by default.</summary>
    public TextWriter Out { get; set; } = TextWriter.Null;

    /// <summary>Runs the cases from the first to the count, or only the one given.</summary>
    public OrdealReport Run(int count, int seed, int? only = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var failures = new List<string>();
        var numbers = only is { } one ? [one] : Enumerable.Range(1, count).ToArray();
        Begin(seed);
        try
        {
            foreach (var number in numbers)
            {
                var (fault, hung) = TryPatiently(number, new Random(unchecked(seed * 100_003 + number)));
                if (fault is not null)
                {
                    failures.Add($"{Name} case {number} (seed {seed}): {fault}");
                    Out.WriteLine($"FAILED {failures[^1]}");
                }
                // A case that hangs still holds the game's state, and the cases after it would not be fair.
                if (hung)
                    break;
            }
        }
        finally
        {
            End();
        }
        return new OrdealReport(Name, numbers.Length, failures, clock.Elapsed, seed);
    }

    /// <summary>How long a case may take before it counts as hanging.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>Each case on a thread of its own, which is given up on if it does not come back in time.</summary>
    private (string? Fault, bool Hung) TryPatiently(int number, Random chance)
    {
        string? fault = null;
        var worker = new Thread(() =>
        {
            try
            {
                fault = Try(number, chance);
            }
            catch (Exception thrown)
            {
                fault = $"threw {thrown}";
            }
        })
        {
            IsBackground = true,
        };
        worker.Start();
        return worker.Join(Patience)
            ? (fault, false)
            : ($"hung for more than {Patience.TotalSeconds:0} s", true);
    }

    /// <summary>Sets up what the cases share.</summary>
    protected virtual void Begin(int seed) { }

    /// <summary>Null if the case passed, else what went wrong.</summary>
    protected abstract string? Try(int number, Random chance);

    protected virtual void End() { }

    /// <summary>What a second process of the tool does for this ordeal, in the folder given.</summary>
    public virtual int Serve(string folder) =>
        throw new NotSupportedException($"The {Name} ordeal needs no second process.");
}

/// <summary>What an ordeal did, with the failures named so that each can be repeated.</summary>
public sealed record OrdealReport(
    string Name,
    int Cases,
    IReadOnlyList<string> Failures,
    TimeSpan Took,
    int Seed
)
{
    public string Line =>
        $"{Name}: {Cases} cases, {Cases - Failures.Count} passed, {Failures.Count} failed in {Took.TotalSeconds:0.0} s (seed {Seed})";
}
