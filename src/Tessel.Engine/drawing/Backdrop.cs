using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// The pixels of the first items of the display list, kept while they stay as they were. What moves in front of a still screen,
/// such as a popup that springs in over its dimming, then costs one copy of those pixels instead of drawing that screen again.
/// </summary>
sealed class Backdrop : IDisposable
{
    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    SKBitmap? _bitmap;
    SKCanvas? _canvas;

    /// <summary>Shows the bitmap's own pixels, not a copy of them, so that painting into it needs no new image.</summary>
    SKImage? _pixels;

    /// <summary>The items that it shows; none while it is empty.</summary>
    public int Count { get; private set; }

    /// <summary>The colour of the screen behind the items.</summary>
    public SKColor Background { get; private set; }

    /// <summary>Holds what <paramref name="paint"/> draws on a screen of that size.</summary>
    public void Keep(int count, SKColor background, Vector2 size, Action<SKCanvas> paint)
    {
        Drop();
        _bitmap = new SKBitmap(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        _canvas = new SKCanvas(_bitmap);
        paint(_canvas);
        (_pixels, Count, Background) = (SKImage.FromPixels(_bitmap.PeekPixels()), count, background);
    }

    /// <summary>Has <paramref name="paint"/> draw each area again, clipped to it.</summary>
    public void Repaint(IReadOnlyList<Rect> areas, Action<SKCanvas, Rect> paint)
    {
        if (_canvas is null)
            return;
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            _canvas.Save();
            _canvas.ResetMatrix();
            _canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
            paint(_canvas, area);
            _canvas.Restore();
        }
    }

    /// <summary>Puts its pixels in place of what the canvas shows, within the canvas's clip.</summary>
    public void Show(SKCanvas canvas, SKMatrix origin)
    {
        canvas.SetMatrix(origin);
        canvas.DrawImage(_pixels, 0, 0, PixelForPixel, _copy);
    }

    public void Drop()
    {
        _pixels?.Dispose();
        _canvas?.Dispose();
        _bitmap?.Dispose();
        (_pixels, _canvas, _bitmap, Count) = (null, null, null, 0);
    }

    public void Dispose()
    {
        Drop();
        _copy.Dispose();
    }
}
