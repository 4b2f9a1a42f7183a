using SkiaSharp;

namespace Tessel.Desktop;

/// <summary>A way from a canvas to the window's pixels.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>Whether the canvas still holds a frame after it has been presented.</summary>
    bool KeepsPixels { get; }

    /// <summary>Replaces the canvas by one of the window's present size; none while the window has no pixels.</summary>
    SKCanvas? Renew(SKSizeI size);

    void Present(ReadOnlySpan<Rect> changed);
}
