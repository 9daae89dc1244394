using Tinfall.Dev;

namespace Tinfall.Tests;

/// <summary>What the game makes without a scene placing it, and what nothing makes at all.</summary>
public class UnplacedTests
{
    [Fact]
    public void Only_a_word_handed_straight_to_the_method_counts_as_named_by_code()
    {
        var use = typeof(Fixture).GetMethod(nameof(Fixture.Use))!;
        var words = CodeWords.HandedTo([typeof(Fixture).Assembly], [use]);
        Assert.Equal(
            ["by-constant", "from-a-routine", "in-a-lambda", "written-out"],
            words.Select(word => word.Word).Order(StringComparer.Ordinal)
        );
        Assert.All(words, word => Assert.Equal(nameof(UnplacedTests), word.Class));
    }

    [Theory]
    [InlineData("glyph-manager", "ControllerIconManager")] // Looked up by a constant.
    [InlineData("map-cell", "MapChart")] // Written into a template that the code builds.
    [InlineData("shot-green", "weapons.yaml (SOweapon)")] // Named by a file that the code reads.
    [InlineData("flydroid", null)] // Also a tag, which the code writes out but looks up as no template.
    [InlineData("dreadnoid3", null)] // Named by the row of a member that it carries itself.
    [InlineData("frame-rate", null)]
    [InlineData("rebinding-page", null)]
    public void Code_makes_the_templates_that_it_looks_up_or_reads_the_names_of(string template, string? by)
    {
        var made = Unplaced.MadeByCode(TestGame.Content).ToDictionary(made => made.Template, made => made.By);
        Assert.Equal(by, made.GetValueOrDefault(template));
    }

    [Fact]
    public void The_workshop_alone_shows_what_neither_a_scene_nor_the_code_makes()
    {
        var shown = Unplaced.Find(TestGame.Content).SelectMany(file => file.Kinds).ToHashSet();
        Assert.Contains("frame-rate", shown);
        Assert.Contains("rebinding-page", shown);
        Assert.DoesNotContain(
            shown,
            Unplaced.MadeByCode(TestGame.Content).Select(made => made.Template).Contains
        );
    }

    [Theory]
    [InlineData("GreenBullets", Unplaced.Use.MadeByCode, "shot-green")]
    [InlineData("ControllerDetector", Unplaced.Use.MadeByCode, "glyph-manager")]
    [InlineData("IconElement", Unplaced.Use.Base, "ButtonGlyph")]
    [InlineData("levelMusic", Unplaced.Use.Unused, "level-music")]
    [InlineData("SaveDate", Unplaced.Use.Unused, "")]
    public void A_component_that_no_scene_names_is_told_by_what_else_makes_it(
        string component,
        Unplaced.Use use,
        string through
    )
    {
        var found = Unplaced.Components(TestGame.Content).Single(found => found.Name == component);
        Assert.Equal((use, through), (found.Use, found.Through));
    }

    [Fact]
    public void A_component_that_a_scene_places_through_what_it_spawns_is_not_listed()
    {
        var listed = Unplaced.Components(TestGame.Content).Select(found => found.Name).ToHashSet();
        // The hero, what the room reader gives every room, and what a boss drops.
        Assert.DoesNotContain(nameof(Controler), listed);
        Assert.DoesNotContain(nameof(RoomEnter), listed);
        Assert.DoesNotContain(nameof(DropPickup), listed);
    }

    private static class Fixture
    {
        private const string Named = "by-constant";

        public static string Kept { get; private set; } = "";

        public static void Use(string word) => Kept = word;

        public static void Calls()
        {
            Use("written-out");
            Use(Named);
            Action later = () => Use("in-a-lambda");
            later();
            Use(Path.Combine("worked", "out"));
            Kept = "kept, and handed to nothing";
            Console.Error.WriteLine("a message");
            foreach (var _ in Routine()) { }
        }

        private static IEnumerable<int> Routine()
        {
            Use("from-a-routine");
            yield return 0;
        }
    }
}
