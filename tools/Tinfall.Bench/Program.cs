/*
 * Reads the command line, hands the chosen measures and play time to Budgets, and exits with the
 * code it returns.
 */
using System.CommandLine;
using Tinfall.Bench;

var only = new Option<string[]>("--only")
{
    Description = $"Measure only these: {string.Join(", ", Budgets.Names)}.",
    HelpName = "PART",
    AllowMultipleArgumentsPerToken = true,
};
var seconds = new Option<int>("--seconds")
{
    Description = "Game seconds of play in each of the two heaviest scenes.",
    DefaultValueFactory = _ => 60,
};
var command = new RootCommand("Measures Tinfall against its budgets, and fails if one is missed.")
{
    only,
    seconds,
};
// Without --only the list is empty, which Budgets takes as every measure.
command.SetAction(parsed => Budgets.Measure(parsed.GetValue(only) ?? [], parsed.GetValue(seconds)));
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
