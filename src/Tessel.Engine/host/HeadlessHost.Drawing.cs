using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

// Frames are drawn only on demand, by the same code as in the window.
public sealed partial class HeadlessHost
{
    SKSurface? _surface;
    Vector2 _surfaceSize;

    /// <summary>Brings the host's own canvas up to date.</summary>
    /// <returns>The rectangles that had to be painted.</returns>
    public IReadOnlyList<Rect> Draw()
    {
        Runtime.MakeCurrent();
        if (_surface is null || _surfaceSize != ScreenSize)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo((int)ScreenSize.X, (int)ScreenSize.Y, SKColorType.Bgra8888));
            _surfaceSize = ScreenSize;
        }
        return Renderer.Draw(_surface.Canvas, keepsPixels: true);
    }

    public Screenshot Capture()
    {
        Draw();
        using var pixels = _surface!.PeekPixels();
        return new Screenshot(pixels.Width, pixels.Height, MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ToArray());
    }
}
