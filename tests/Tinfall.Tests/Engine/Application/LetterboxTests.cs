namespace Tinfall.Tests;

public sealed class LetterboxTests
{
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
}
