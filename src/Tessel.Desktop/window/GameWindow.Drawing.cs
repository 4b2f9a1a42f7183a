/*
 * Chooses how the window is drawn and carries each frame from the scene to its pixels. OpenSurface
 * creates the native window along with the surface that suits it. Refit measures the window and
 * drops the canvas; the next Draw renews it, has the renderer paint inside the viewport and
 * presents the result. A surface that keeps its pixels is handed only the painted areas, unless
 * its canvas is new.
 */
using SkiaSharp;

namespace Tessel.Desktop;

// Puts the game's screen in the middle of the window, between two bars.
sealed unsafe partial class GameWindow
{
    static readonly SKColor Bars = new(0x12, 0x29, 0x2e);

    readonly IWindowSurface _surface;
    SKCanvas? _canvas;
    SKRectI _whole;

    /// <summary>Where the game's screen lies in the window, in pixels.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>For a window that has a new size, or has lost what it showed.</summary>
    public void Refit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        (_whole, Viewport, _canvas) = (SKRectI.Create(width, height), Letterbox.Fit(width, height), null);
    }

    /// <summary>Shows what has changed in the scene, if anything.</summary>
    public void Draw()
    {
        // Read before the canvas is renewed, since a new one has no bars yet. If Renew gives none,
        // the field stays null and the next frame tries again.
        bool isFresh = _canvas is null;
        if ((_canvas ??= _surface.Renew(_whole.Size)) is not { } canvas)
            return;
        var viewport = SKRect.Create(Viewport.X, Viewport.Y, Viewport.Width, Viewport.Height);
        canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Translate(viewport.Location);
        var painted = Renderer.Draw(canvas, _surface.KeepsPixels);
        canvas.Restore();
        if (painted.Count == 0)
            return;

        if (isFresh || !_surface.KeepsPixels)
        {
            canvas.Save();
            // Leaves the viewport out, or the clear would wipe the picture just painted.
            canvas.ClipRect(viewport, SKClipOperation.Difference);
            canvas.Clear(Bars);
            canvas.Restore();
            _surface.Present([new Rect(0, 0, _whole.Width, _whole.Height)]);
            return;
        }
        Span<Rect> areas = stackalloc Rect[painted.Count];
        // Painted areas are relative to the game's screen. In a window of 1000 by 1136 the
        // viewport starts at x 180, so an area at x 10 is presented at 190.
        for (int i = 0; i < areas.Length; i++)
            areas[i] = painted[i].Intersect(new Rect(Vector2.Zero, Viewport.Size)).Move(Viewport.Min);
        _surface.Present(areas);
    }

    /// <summary>
    /// Auto falls back on the CPU when OpenGL fails. Gpu skips the search for a card and accepts
    /// emulation, but has no fallback.
    /// </summary>
    IWindowSurface OpenSurface(Drawing drawing)
    {
        if (drawing == Drawing.Gpu || (drawing == Drawing.Auto && GpuSurface.MayExist))
        {
            GpuSurface.RequestFormat();
            if (TryCreate(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            {
                if (GpuSurface.TryOpen(_handle, acceptsEmulation: drawing == Drawing.Gpu) is { } surface)
                    return surface;
                SDL_DestroyWindow(_handle);
            }
            if (drawing == Drawing.Gpu)
                throw new LaunchException($"Tessel cannot draw with OpenGL here: {SDL_GetError()}");
        }
        return TryCreate(0) ? new CpuSurface(_handle)
            : throw new LaunchException($"Tessel cannot open its window: {SDL_GetError()}");
    }
}
