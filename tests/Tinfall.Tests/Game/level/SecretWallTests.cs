/*
 * Checks two kinds of hidden wall: '?' cells of a grid, whose paint changes while the hero is
 * inside, and a sprite whose colour fades out. Soil records the quads painted for the ground, so
 * that two looks can be compared as data.
 */
namespace Tinfall.Tests;

public class SecretWallTests
{
    private const string Cave = """
        ......########
        ......########
        ......???F?###
        .@....?????###
        ##############
        ##############
        """;

    [Fact]
    public void A_secret_wall_is_drawn_as_ground_but_as_a_cave_while_the_hero_is_inside()
    {
        var game = TestGame.OnGrid(Cave);
        // The expected looks come from grids without '?': solid ground in its place, or cave
        // cells.
        var (ground, cave) = (Soil(Cave.Replace('?', '#').Replace('F', '#')), Soil(Cave.Replace('?', ',')));
        Assert.NotEqual(ground, cave);
        Assert.Equal(ground, Soil(game));

        game.Hold(Key.D, 1);
        game.Wait(0.5f);
        Assert.InRange(game.Feet.X, 7, 11);
        Assert.Equal(cave, Soil(game));

        game.Hold(Key.A, 0.8f);
        game.Wait(0.5f);
        Assert.Equal(ground, Soil(game));
    }

    [Fact]
    public void A_wall_of_sprites_that_does_not_toggle_fades_in_a_second_and_stays_away()
    {
        var game = TestGame.OnGrid(
            "....................\n.@..................\n####################",
            "wall: { is: scenery-trigger, at: [4, 1], sprite: basic/white, secretarea: { wallElements: self } }"
        );
        var wall = game.Entity("wall").Get<Figure>();
        game.Input.Keyboard.Press(Key.D);
        game.WaitUntil(() => wall.Color.A < 1);
        // Counted from the first drop in alpha, the fade takes one second.
        Assert.Equal(1, game.WaitUntil(() => wall.Color.A == 0), 0.02f);
        game.Wait(0.5f);
        Assert.Equal(Rgba.White.Faded(0), wall.Color);
    }

    private static Quad[] Soil(string grid) => Soil(TestGame.OnGrid(grid));

    private static Quad[] Soil(TestGame game)
    {
        var picture = new Picture();
        // A fixed view keeps the quads independent of where the game's camera has moved.
        picture.LookAt(Camera.DefaultView);
        foreach (var coat in game.Entity("soil").Components.OfType<Dressing>())
            coat.Paint(picture, Rgba.White, false);
        return [.. picture.Quads];
    }
}
