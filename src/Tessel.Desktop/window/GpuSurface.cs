using SkiaSharp;

namespace Tessel.Desktop;

/// <summary>Draws through OpenGL, whose cost does not grow with the window.</summary>
sealed unsafe class GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IWindowSurface
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;

    static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "Software", "GDI Generic", "Basic Render"];

    GRBackendRenderTarget? _target;
    SKSurface? _surface;

    /// <summary>Linux shows its graphics cards as files. Looking there spares loading an emulator only to turn it down.</summary>
    public static bool MayExist =>
        !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    public bool KeepsPixels => false;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static GpuSurface? TryOpen(SDL_Window* window, bool acceptsEmulation)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = acceptsEmulation || !IsEmulated() ? GRGlInterface.Create(FindFunction) : null;
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GpuSurface(window, gl, skia);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Renew(SKSizeI size)
    {
        DisposeCanvas();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _surface?.Canvas;
    }

    public void Present(ReadOnlySpan<Rect> changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DisposeCanvas();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DisposeCanvas()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        return PtrToStringUTF8(getString(GlRenderer)) is not { } name || Array.Exists(Emulators, name.Contains);
    }

    // GLX answers to any name at all, and Skia would call the EGL functions that it then seems to have.
    static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);
}
