using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Runs the long trials of the game's robustness, one subcommand for each.</summary>
public sealed class OrdealCommand : Command
{
    /// <summary>Every ordeal, in the order in which the whole set runs.</summary>
    public static readonly Func<Ordeal>[] Members =
    [
        () => new KillOrdeal(),
        () => new StoreOrdeal(),
        () => new DiskOrdeal(),
        () => new InputOrdeal(),
        () => new WindowOrdeal(),
    ];

    public OrdealCommand()
        : base(
            "ordeal",
            "Puts the game through long trials; each failure is named so that it can be repeated."
        )
    {
        foreach (var make in Members)
            Add(Subcommand(make()));
    }

    private static Command Subcommand(Ordeal ordeal)
    {
        var count = new Option<int>("--count")
        {
            Description = $"How many cases to run (default {ordeal.DefaultCount}).",
            DefaultValueFactory = _ => ordeal.DefaultCount,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Where chance starts.",
            DefaultValueFactory = _ => 1,
        };
        var only = new Option<int?>("--case") { Description = "Runs only the case of this number." };
        var serve = new Option<string>("--serve") { Hidden = true };
        var command = new Command(ordeal.Name, ordeal.Description) { count, seed, only, serve };
        command.SetAction(line =>
        {
            if (line.GetValue(serve) is { } folder)
                return ordeal.Serve(folder);
            ordeal.Out = Console.Out;
            var report = ordeal.Run(line.GetValue(count), line.GetValue(seed), line.GetValue(only));
            foreach (var failure in report.Failures)
                Console.Error.WriteLine(failure);
            Console.WriteLine(report.Line);
            return report.Failures.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
