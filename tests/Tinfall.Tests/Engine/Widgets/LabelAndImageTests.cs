/*
 * Builds small scenes from inline YAML and checks what labels and images hand to the drawn
 * picture. Each test makes its own TestGame, changes a widget through its component where needed,
 * then reads text lines and quads from game.Picture, so nothing is shared between tests.
 */
namespace Tinfall.Tests;

public class LabelAndImageTests
{
    [Theory]
    [InlineData("[0, 0]", "one two three", 20, true)]
    [InlineData("[80, 0]", "one two|three", 20, true)]
    [InlineData("[80, 25]", "one two three", 13, true)]
    [InlineData("[20, 25]", "one|two|three", 12, false)]
    public void Text_wraps_and_then_shrinks_into_its_box(string box, string lines, float size, bool fits)
    {
        var game = TestGame.With($"note: {{ Label: {{ text: one two three, fontSize: 20, size: {box} }} }}");
        Assert.Equal(lines, string.Join('|', game.Lines));
        Assert.Equal(size, game.Picture.Texts[0].Line.Size, tolerance: 0.6f);
        Assert.Equal(fits, game.Entity("note").Get<Label>().Fits);
    }

    [Fact]
    public void Typed_text_appears_where_it_will_finally_stand()
    {
        var game = TestGame.With("note: { Label: { text: one two three, fontSize: 20, size: [100, 90] } }");
        var places = game.Picture.Texts.Select(text => text.Line.Position).ToList();

        // Nine characters, spaces included, reach the t of "two three" wrapped as "three", so
        // wrapping must come from the whole text and not from the typed part.
        game.Entity("note").Get<Label>().Typed = 9;
        Assert.Equal(["one two", "t"], game.Lines);
        Assert.Equal(places, game.Picture.Texts.Select(text => text.Line.Position));
    }

    [Fact]
    public void A_sign_in_the_world_moves_with_the_camera_and_keeps_its_pixel_size()
    {
        var game = TestGame.With(
            """
            camera: { at: [100, 0], Camera: }
            sign: { at: [102, 0], Label: { text: "80", fontSize: 20, align: left, inWorld: true } }
            """
        );
        var line = Assert.Single(game.Picture.Texts).Line;
        // Two units right of the camera come out 72 pixels past 640, so one unit is 36 pixels.
        Assert.Equal(640 + 72, line.Position.X, 0.01f);
        Assert.Equal(20, line.Size, 0.01f);
    }

    [Theory]
    [InlineData(1, 9, 400)]
    [InlineData(0.25f, 6, 100)]
    [InlineData(float.NaN, 0, 0)]
    public void A_stretched_image_keeps_its_corners_and_is_cut_at_its_fill(
        float fill,
        int pieces,
        float width
    )
    {
        var game = TestGame.With("bar: { Image: { sprite: ui/button, size: [400, 100] } }");
        game.Entity("bar").Get<Image>().Fill = fill;
        var quads = game.Picture.Quads;
        Assert.Equal(pieces, quads.Count);
        // Nine pieces form three rows, so dividing by 3 gives one row's width. A fill of 0.25
        // leaves 100 of 400 pixels: the 18-pixel corner and 82 of the middle.
        Assert.Equal(width, quads.Sum(quad => quad.Placement.M11) / 3, 0.01f);
        Assert.All(quads.Take(1), corner => Assert.Equal(18, corner.Placement.M11, 0.01f));
    }
}
