/*
 * Opens the game content when the command is invoked, not when it is constructed, and passes it
 * with the output path to WorldSheet.Save.
 */
using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Draws the world's rooms and doors.</summary>
public sealed class MapCommand : Command
{
    private readonly Argument<string> output = new("OUT.png") { Description = "The picture to write." };

    public MapCommand()
        : base("map", "Draws the world's rooms and doors.")
    {
        Add(output);
        SetAction(line => WorldSheet.Save(GameContent.Open(), line.GetRequiredValue(output)));
    }
}
