/*
 * Opens the game content, hands it to ContentCheck.Run and prints the outcome. Findings go to
 * standard error and the summary or JSON to standard output, so the JSON can be piped into a
 * parser even when there are findings.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tinfall.Dev;

/// <summary>Loads all content, plays every scene, and reports what is wrong.</summary>
public sealed class CheckCommand : Command
{
    private readonly Option<bool> json = new("--json") { Description = "Prints what each scene holds." };

    public CheckCommand()
        : base("check", "Loads everything and plays each scene for ten seconds.")
    {
        Add(json);
        SetAction(line => Run(line.GetValue(json)));
    }

    private static int Run(bool json)
    {
        var (scenes, findings) = ContentCheck.Run(GameContent.Open());
        foreach (var finding in findings)
            Console.Error.WriteLine(finding);
        Console.WriteLine(
            json
                ? JsonSerializer.Serialize(new { scenes }, JsonSerializerOptions.Web)
                : $"{scenes.Count} scenes played, {findings.Count} findings."
        );
        // One finding is enough for exit code 1, with or without --json.
        return findings.Count == 0 ? 0 : 1;
    }
}
