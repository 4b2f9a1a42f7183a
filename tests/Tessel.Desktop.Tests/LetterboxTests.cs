/*
 * Tests that Letterbox.Fit centres the canvas: at 1920 by 1080 it is 608 wide, leaving (1920 -
 * 608) / 2 = 656 on the left.
 */
namespace Tessel.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(640, 1136, 0, 0, 640, 1136)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(301, 1000, 0, 232, 301, 535)]
    [InlineData(0, 0, 0, -1, 1, 2)]
    public void The_canvas_is_whole_and_centred(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
}
