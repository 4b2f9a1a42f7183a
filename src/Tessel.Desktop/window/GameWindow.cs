using static SDL.SDL_PixelFormat;

namespace Tessel.Desktop;

/// <summary>The one native window. SDL lives as long as it does.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Tessel";

    /// <summary>The rest of the display's height is left for the title bar.</summary>
    const float ShareOfDisplay = 0.92f;

    const int SmallestWidth = Letterbox.CanvasWidth / 2, SmallestHeight = Letterbox.CanvasHeight / 2;

    SDL_Window* _handle;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(Drawing drawing)
    {
        SDL_SetAppMetadata(Title, App.Version, "tessel");
        // With no display SDL would fall back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("Tessel needs a display, and found none.");

        _surface = OpenSurface(drawing);
        SDL_SetWindowMinimumSize(_handle, SmallestWidth, SmallestHeight);
        SDL_StartTextInput(_handle);
        Refit();
    }

    /// <summary>How much larger than on a plain display the player wants things.</summary>
    public float DisplayScale => Math.Max(SDL_GetWindowDisplayScale(_handle), 1);

    /// <summary>From the point of a mouse event to a pixel of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle) - Viewport.Min;

    public void Show(Sprite? icon)
    {
        if (icon is not null && Screenshot.Of(icon) is { } picture)
        {
            fixed (uint* pixels = picture.Pixels)
            {
                var surface = SDL_CreateSurfaceFrom(
                    picture.Width, picture.Height, SDL_PIXELFORMAT_ARGB8888, (nint)pixels, picture.Width * sizeof(uint));
                SDL_SetWindowIcon(_handle, surface);
                SDL_DestroySurface(surface);
            }
        }
        SDL_ShowWindow(_handle);
    }

    public void Hide() => SDL_HideWindow(_handle);

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    bool TryCreate(SDL_WindowFlags extra)
    {
        const SDL_WindowFlags Usual = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var display = SDL_GetPrimaryDisplay();
        float height = Letterbox.CanvasHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, room.h * ShareOfDisplay);
        var size = Letterbox.Fit(int.MaxValue, (int)height);
        _handle = SDL_CreateWindow(Title, (int)size.Width, (int)size.Height, Usual | extra);
        return _handle is not null;
    }
}
