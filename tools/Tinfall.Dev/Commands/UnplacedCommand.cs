using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Lists what the workshop shows that no scene of the game places.</summary>
public sealed class UnplacedCommand : Command
{
    public UnplacedCommand()
        : base("unplaced", "Lists the kinds that the workshop shows and no scene of the game places.")
    {
        SetAction(_ => Run());
    }

    private static int Run()
    {
        var content = GameContent.Open();
        var unplaced = Unplaced.Find(content);
        foreach (var (file, kinds) in unplaced)
            Console.WriteLine($"{file}: {string.Join(", ", kinds)}");
        Console.WriteLine($"{unplaced.Sum(file => file.Kinds.Count)} kinds known only to the workshop.");
        var components = Unplaced.Components(content);
        Console.WriteLine($"Components that no scene names: {string.Join(", ", components)}");
        return 0;
    }
}
