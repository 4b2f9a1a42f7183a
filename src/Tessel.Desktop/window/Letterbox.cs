namespace Tessel.Desktop;

/// <summary>The shape of the portrait canvas, and its place in a window of any other shape.</summary>
static class Letterbox
{
    public const int CanvasWidth = 640, CanvasHeight = 1136;

    /// <summary>The largest canvas that fits, centred on whole pixels.</summary>
    public static Rect Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(Math.Min(windowWidth, windowHeight * CanvasWidth / CanvasHeight), 1);
        // Rounded up, because the game fits its canvas to the screen's width and must not lose a row.
        int height = (width * CanvasHeight + CanvasWidth - 1) / CanvasWidth;
        return new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
