/*
 * Checks how Letterbox maps window points to the canvas, at the corners of the picture and in
 * windows too small to show one.
 */
namespace Tinfall.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// The bars follow from a 16:9 picture: 640 wide makes it 360 high, leaving (1000 - 360) / 2 =
    /// 320 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(640, 1000, 0, 320)]
    [InlineData(3440, 1440, 440, 0)]
    public void The_pointer_finds_the_canvas_between_the_bars(int width, int height, int barX, int barY)
    {
        var (window, bars) = (new Vector2(width, height), new Vector2(barX, barY));
        var box = Letterbox.In(window);
        Assert.Equal(Vector2.Zero, box.ToCanvas(bars));
        Assert.Equal(Picture.ScreenSize, box.ToCanvas(window - bars));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(16, 9)]
    [InlineData(1, 600)]
    public void A_window_shrunk_to_nothing_still_puts_the_pointer_somewhere_on_the_canvas(
        int width,
        int height
    )
    {
        // An empty window invites a division by zero, so the check is for coordinates that are
        // neither infinite nor NaN.
        var box = Letterbox.In(new Vector2(width, height));
        foreach (var point in (Vector2[])[Vector2.Zero, new(width, height), new(width / 2f, height / 2f)])
        {
            var canvas = box.ToCanvas(point);
            Assert.True(float.IsFinite(canvas.X) && float.IsFinite(canvas.Y), $"{point} -> {canvas}");
        }
    }
}
