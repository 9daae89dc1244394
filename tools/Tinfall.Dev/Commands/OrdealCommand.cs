/*
 * Builds one subcommand from each entry of Members, and an action of its own that runs them all in
 * turn. Members holds factories, not ordeals, so the instances that the subcommands capture are
 * separate from those that RunAll makes. Both paths set Out before they call Run, print failures
 * to standard error and report lines to standard output, and return 1 if a report holds a failure.
 */
using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Runs the long trials of the game's robustness: one subcommand for each, or all of them in turn.</summary>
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
        // Without a subcommand, the whole set, each at its full length.
        SetAction(_ => RunAll());
    }

    private static int RunAll()
    {
        var reports = new List<OrdealReport>();
        foreach (var make in Members)
        {
            var ordeal = make();
            ordeal.Out = Console.Out;
            // The count and seed are those that the ordeal's subcommand uses when it is given no
            // options.
            reports.Add(ordeal.Run(ordeal.DefaultCount, seed: 1));
        }
        // Printed only after the last ordeal, because a report with failures does not stop the
        // loop above.
        foreach (var failure in reports.SelectMany(report => report.Failures))
            Console.Error.WriteLine(failure);
        foreach (var report in reports)
            Console.WriteLine(report.Line);
        return reports.All(report => report.Failures.Count == 0) ? 0 : 1;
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
        // Nullable, so that leaving the option out gives null, which differs from asking for case
        // 0.
        var only = new Option<int?>("--case") { Description = "Runs only the case of this number." };
        var serve = new Option<string>("--serve") { Hidden = true };
        var command = new Command(ordeal.Name, ordeal.Description) { count, seed, only, serve };
        command.SetAction(line =>
        {
            // With --serve, the result of Serve is the exit code, and the count, seed and case are
            // not read.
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
