/*
 * Loads short scenes and rooms from text and checks that a mistake is refused with a
 * ContentException that names its place and, for a near miss, the likely word. The line numbers
 * expected depend on how each test lays out its text, so a line added to one moves them. The last
 * test loads a correct scene and checks what a placement changes in its template.
 */
namespace Tinfall.Tests;

public class StrictLoadingTests
{
    [Theory]
    [InlineData("BoxColider:", "unknown component 'BoxColider'; did you mean 'BoxCollider'?")]
    [InlineData("Body: { gravity: 2 }", "unknown Body field 'gravity'")]
    [InlineData("Body: { mass: heavy }", "expected a number, not 'heavy'")]
    [InlineData("GridCollider: {}", "GridCollider needs 'cells'")]
    [InlineData("is: heros", "unknown template 'heros'; did you mean 'hero'?")]
    [InlineData("sprite: basic/whit", "did you mean 'basic/white'?")]
    [InlineData("tag: player", "did you mean 'Player'?")]
    [InlineData("layer: Grond", "did you mean 'Ground'?")]
    [InlineData("Witness: { partner: thng }", "unknown entity 'thng'; did you mean 'thing'?")]
    [InlineData("member: enemyMove2", "thing has no EdgePatrol to be 'enemyMove2'")]
    [InlineData("at: [1, 2]", "'at' is given twice")]
    public void A_mistake_names_its_file_and_line(string line, string complaint)
    {
        // The line under test is the third. The at above it is valid alone, and is there so that
        // the last case can give it twice.
        var mistake = Assert.Throws<ContentException>(() => TestGame.With($"thing:\n  at: [0, 0]\n  {line}"));
        Assert.StartsWith("test:3: ", mistake.Message);
        Assert.Contains(complaint, mistake.Message);
    }

    [Theory]
    [InlineData("###", "this row is 3 cells wide")]
    [InlineData("#`##", "'`' is in no legend")]
    public void A_mistake_in_a_grid_names_its_row(string row, string complaint)
    {
        // The first row is four cells wide and sets the measure: three cells are too few, while
        // the row with the backtick has the right width and fails on its legend.
        var mistake = Assert.Throws<ContentException>(() =>
            TestGame.InRoom($"area: green\ngrid: |\n  .@..\n  {row}\n")
        );
        Assert.StartsWith("test:4: ", mistake.Message);
        Assert.Contains(complaint, mistake.Message);
    }

    [Fact]
    public void A_grid_without_the_hero_s_cell_says_so()
    {
        var mistake = Assert.Throws<ContentException>(() =>
            TestGame.InRoom("area: green\ngrid: |\n  ....\n  ####\n")
        );
        // No single row is to blame, so the line named is that of the grid key.
        Assert.StartsWith("test:2: ", mistake.Message);
        Assert.Contains("the grid has no '@'", mistake.Message);
    }

    /// <summary>
    /// The member name oldman is given to GameMenu, so the key oldman after it stands for the same
    /// component and not for a new one.
    /// </summary>
    [Fact]
    public void Values_under_the_chosen_members_name_are_refused_as_a_second_component() =>
        Assert.Contains(
            "has oldman twice",
            Assert
                .Throws<ContentException>(() =>
                    TestGame.With("thing: { GameMenu: , member: oldman, oldman: }")
                )
                .Message
        );

    [Fact]
    public void A_placement_overrides_its_template_and_names_its_own_nearest_partner()
    {
        var game = TestGame.With(
            """
            first: { is: camera, FollowCamera: none, children: { mark: } }
            second: { is: terrain, Witness: { partner: mark }, children: { mark: , sand: none, water: { layer: Enemy } } }
            """
        );
        var second = game.Entity("second");
        Assert.Null(game.Scene.Find<FollowCamera>());
        // Both entities have a child called mark, so the parent is compared to show that the
        // partner is the second one's own.
        Assert.Same(second, second.Get<Witness>().Partner!.Parent);
        Assert.Null(second.FindBelow("sand"));
        // The placement gives water a layer alone; its tag still comes from the template.
        Assert.Equal(
            (Tags.Water, Layers.Enemy),
            (second.FindBelow("water")!.Tag, second.FindBelow("water")!.Layer)
        );
    }
}
