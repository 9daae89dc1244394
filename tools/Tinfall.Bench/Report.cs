namespace Tinfall.Bench;

/// <summary>The table that the bench prints: each budget, what was measured against it, and whether it was met.</summary>
internal sealed class Report
{
    private readonly List<(string What, string Budget, string Measured, bool Met)> lines = [];

    public bool AllMet => lines.All(line => line.Met);

    public void Add(string what, string budget, string measured, bool met)
    {
        lines.Add((what, budget, measured, met));
        Console.WriteLine($"{(met ? "met   " : "MISSED")}  {what}: {measured} (budget: {budget})");
    }

    public void Note(string text) => Console.WriteLine($"        {text}");

    /// <summary>The whole table, as the README shows it.</summary>
    public void Print()
    {
        Console.WriteLine();
        Console.WriteLine("| What | Budget | Measured | |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var (what, budget, measured, met) in lines)
            Console.WriteLine($"| {what} | {budget} | {measured} | {(met ? "met" : "**missed**")} |");
    }
}
