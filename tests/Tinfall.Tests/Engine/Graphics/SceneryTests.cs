namespace Tinfall.Tests;

public class SceneryTests
{
    [Theory]
    [InlineData("#,x=,#", ",", true)]
    [InlineData("#~x###", "~", true)]
    [InlineData("#,x..#", ",", false)]
    [InlineData("##x###", "~", false)]
    public void Only_a_marker_amid_back_wall_or_liquid_is_filled_in_behind(
        string row,
        string cells,
        bool filled
    )
    {
        var game = TestGame.With($$"""land: { is: terrain, GridMap: { grid: "######\n{{row}}\n#~~~~#" } }""");

        Assert.Equal(filled, game.Scene.Get<Landscape>().Mask(cells)[2, 1]);
    }

    [Fact]
    public void Ground_is_filled_up_to_its_surface_and_on_beyond_the_edge_of_the_grid()
    {
        var game = TestGame.With(
            """
            land:
              at: [-3.5, 0]
              GridMap: { grid: "..\n##" }
              Landscape: { solid: "#", air: ".", backings: "" }
              Filling: { tile: green-ground/soil-tile }
            """
        );

        var canvas = Picture.ScreenSize;
        var covered = new ScenePainter()
            .Paint(game.Scene)
            .Quads.Select(quad => new Rect(Vector2.Zero, Vector2.One).Transformed(quad.Placement))
            .Select(area =>
                Vector2.Clamp(area.Max, default, canvas) - Vector2.Clamp(area.Min, default, canvas)
            )
            .Sum(size => size.X * size.Y);
        Assert.Equal(canvas.X * (canvas.Y / 2 + Picture.PixelsPerUnit), covered, tolerance: 10f);
    }
}
