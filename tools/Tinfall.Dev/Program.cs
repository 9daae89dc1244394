/*
 * Parses the arguments, runs the chosen subcommand and returns its result as the exit code.
 */
using System.CommandLine;
using Tinfall.Dev;

var commands = new RootCommand("Tools for working on Tinfall.")
{
    new CheckCommand(),
    new ShotCommand(),
    new SheetCommand(),
    new MapCommand(),
    new UnplacedCommand(),
    new OrdealCommand(),
};
try
{
    // With the library's own handler off, exceptions reach the catch below; types its filter does
    // not list stay unhandled.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
    when (failure is ContentException or IOException or UnauthorizedAccessException or System.Xml.XmlException
    )
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
