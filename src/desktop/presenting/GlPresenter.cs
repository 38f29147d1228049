using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Versewheel.Desktop.Presenting;

/// <summary>Draws with OpenGL: the whole window, but only in frames that differ from the last.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const uint RendererName = 0x1F01;
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    // On these a frame costs several times what it does drawn in software directly.
    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private GRContext _gpu;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        _gpu = gpu;
        Lead = SDL_GL_SetSwapInterval(1) ? 0.002 : 0;
    }

    /// <summary>False spares loading a software driver, with its hundred megabytes, only to turn it down.</summary>
    public static bool MayHaveHardware => !OperatingSystem.IsLinux() || LinuxGpuDevices.Any(Path.Exists);

    public double Lead { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlPresenter? TryCreate(SDL_Window* window, bool needsHardware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = needsHardware && IsSoftwareDriver() ? null : GRGlInterface.CreateOpenGl(AddressOf);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlPresenter(window, context, gpu);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public bool Present(Compositor compositor, bool isExposed)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);

        // A window being mapped or unmapped can have no pixels for a moment; there is nothing to draw into.
        if (width <= 0 || height <= 0)
            return false;

        var size = new SKSizeI(width, height);
        if (!compositor.Prepare(size) && !isExposed)
            return false;

        compositor.PaintAll(SurfaceOf(size).Canvas);
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
        _gpu.PurgeUnusedResources(milliseconds: 5000);
        return true;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX answers every name with a stub, and Skia would crash calling the one it took for EGL's.
    private static nint AddressOf(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsSoftwareDriver()
    {
        var getString = (delegate* unmanaged<uint, nint>)AddressOf("glGetString");
        return getString is null || Marshal.PtrToStringUTF8(getString(RendererName)) is not { } name
            || SoftwareDrivers.Any(name.Contains);
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (_gpu.IsAbandoned)
            Renew();
        if (_surface is not null && size == _size)
            return _surface;

        _surface?.Dispose();
        _surface = null;
        using var target = new GRBackendRenderTarget(
            size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException(
                $"OpenGL cannot draw into a window of {size.Width} x {size.Height} pixels.");
        _size = size;
        return _surface;
    }

    // Skia gives up a context whose driver was reset; the window's own context still works, so a new one is made on it.
    private void Renew()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_GL_MakeCurrent(_window, _context);
        using var functions = GRGlInterface.CreateOpenGl(AddressOf);
        var gpu = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("OpenGL has lost its context.");
        _gpu.Dispose();
        _gpu = gpu;
    }
}
