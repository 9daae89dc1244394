/*
 * Turns the command line into one call of Startup.Play, whose result becomes the exit code. An
 * option left out arrives there as null, or as false for verbose.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tinfall.Desktop;

var saveDir = new Option<DirectoryInfo>("--save-dir")
{
    Description = "Keep the saved game in this folder.",
    HelpName = "DIR",
};
var seed = new Option<int?>("--seed")
{
    Description = "Make chance fall the same way every time.",
    HelpName = "N",
    CustomParser = WholeNumber,
};
var scene = new Option<string>("--scene")
{
    Description = "Start in this scene. The saved game is neither read nor written.",
    HelpName = "NAME",
};
var verbose = new Option<bool>("--verbose")
{
    Description = "Print each scene as it begins, and the whole log.",
};
var command = new RootCommand("Tinfall: a robot, a strange planet and a long way home.")
{
    saveDir,
    seed,
    scene,
    verbose,
};
command.SetAction(parsed =>
    Startup.Play(
        parsed.GetValue(saveDir)?.FullName,
        parsed.GetValue(seed),
        parsed.GetValue(scene),
        parsed.GetValue(verbose)
    )
);

try
{
    // With the library's own handler on, exceptions would end there and never reach the catch
    // below, which prints only the message and returns 1.
    return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
    when (failure is StartupException or ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static int? WholeNumber(ArgumentResult given)
{
    if (int.TryParse(given.Tokens[0].Value, out var number))
        return number;
    // The added error keeps the action from running, so "12x" never passes as a missing seed, for
    // which Startup.Play draws a random one.
    given.AddError($"The seed must be a whole number, not '{given.Tokens[0].Value}'.");
    return null;
}
