/*
 * Prints a plain text report on the opened content: kinds by file, templates made by code, then
 * components grouped by how they are used. Unplaced does the analysis, while Run only groups and
 * formats its results. The exit code is 0 whatever is listed, so a script cannot tell from it
 * whether something was found.
 */
using System.CommandLine;

namespace Tinfall.Dev;

/// <summary>Lists what the workshop shows that nothing of the game makes, and the components that nothing uses.</summary>
public sealed class UnplacedCommand : Command
{
    public UnplacedCommand()
        : base(
            "unplaced",
            "Lists the kinds that the workshop shows and nothing of the game makes, and unused components."
        )
    {
        SetAction(_ => Run());
    }

    private static int Run()
    {
        var content = GameContent.Open();
        var unplaced = Unplaced.Find(content);
        foreach (var (file, kinds) in unplaced)
            Console.WriteLine($"{file}: {string.Join(", ", kinds)}");
        // Adds up kinds, not files: two files with 3 and 2 kinds give 5.
        Console.WriteLine($"{unplaced.Sum(file => file.Kinds.Count)} kinds known only to the workshop.");
        Console.WriteLine();
        Console.WriteLine("Templates that the code makes:");
        foreach (var (template, by) in Unplaced.MadeByCode(content))
            Console.WriteLine($"  {template}: {by}");
        // A lookup gives an empty sequence for a key it lacks, so a use without components prints
        // its heading alone instead of throwing.
        var components = Unplaced.Components(content).ToLookup(component => component.Use);
        Console.WriteLine();
        Console.WriteLine(
            "Components that no scene names, which the code makes, by the templates that name them:"
        );
        foreach (var component in components[Unplaced.Use.MadeByCode])
            Console.WriteLine($"  {component.Name}: {component.Through}");
        Console.WriteLine("Bases of components in use:");
        foreach (var component in components[Unplaced.Use.Base])
            Console.WriteLine($"  {component.Name}: of {component.Through}");
        Console.WriteLine(
            "Components that nothing uses, with the templates that name them and nothing makes:"
        );
        // Through can be empty here, and the name is then printed without a colon.
        foreach (var component in components[Unplaced.Use.Unused])
            Console.WriteLine(
                $"  {component.Name}{(component.Through.Length > 0 ? $": {component.Through}" : "")}"
            );
        // Marks the limit of the lists above: a component shown as unused may still be named by a
        // template from one of these builders, so look there before removing it.
        Console.WriteLine(
            $"What the templates built by {string.Join(", ", Unplaced.Builders())} name is not seen."
        );
        return 0;
    }
}
