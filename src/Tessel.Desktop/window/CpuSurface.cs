/*
 * Wraps the memory of SDL's window surface in a Skia surface, so what is drawn lands where SDL
 * will show it from. Renew must come before any drawing, and again after the window changes size,
 * because SDL then replaces its surface. The pixels stay between frames, which lets GameWindow
 * present only the painted areas.
 */
using SkiaSharp;
using static SDL.SDL_PixelFormat;

namespace Tessel.Desktop;

/// <summary>Draws straight into the window's own pixels, and hands the system only the rectangles that changed.</summary>
sealed unsafe class CpuSurface : IWindowSurface
{
    readonly SDL_Window* _window;
    SKSurface? _surface;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;
        // X11 takes plain pixels, but SDL would rather send them through OpenGL, even an emulated one.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public bool KeepsPixels => true;

    public SKCanvas? Renew(SKSizeI size)
    {
        // The old wrapper points into pixels that SDL may free when it makes its surface anew, so
        // it goes first.
        Dispose();
        var pixels = SDL_GetWindowSurface(_window);
        if (pixels is null)
            throw new LaunchException($"Tessel cannot draw in its window: {SDL_GetError()}");
        // Size and pitch come from SDL's surface rather than the argument, so that Skia's rows
        // match the memory that is there.
        var layout = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format));
        _surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        return _surface?.Canvas;
    }

    public void Present(ReadOnlySpan<Rect> changed)
    {
        var areas = stackalloc SDL_Rect[changed.Length];
        for (int i = 0; i < changed.Length; i++)
        {
            var (x, y, width, height) = changed[i];
            areas[i] = new() { x = (int)x, y = (int)y, w = (int)width, h = (int)height };
        }
        SDL_UpdateWindowSurfaceRects(_window, areas, changed.Length);
    }

    public void Dispose() => _surface?.Dispose();

    /// <summary>
    /// For the 8888 formats SDL names channels from the highest bits down and Skia in memory order,
    /// so on a little-endian machine XRGB8888 is Bgra8888.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PIXELFORMAT_XRGB2101010 or SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"Tessel cannot draw on a display of the format {format}."),
    };
}
