using SDL;
using SkiaSharp;
using Versewheel.Desktop.Presenting;
using Versewheel.Engine.Hosting;
using static SDL.SDL3;

namespace Versewheel.Desktop.Window;

/// <summary>The resizable window, with its icon, its cursor and the presenter that fills it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Versewheel";
    private const int IconSide = 128;

    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private SDL_Window* _window;
    private bool _showsHand;

    /// <param name="size">In window units, which on a dense display are larger than pixels.</param>
    /// <param name="renderer">"gl", "software", or "auto" for OpenGL on a hardware driver only.</param>
    public GameWindow(SKSizeI size, string renderer)
    {
        RestoredSize = size;
        var accelerated = renderer switch
        {
            "gl" => TryOpenGl(needsHardware: false)
                ?? throw new LaunchException("OpenGL is not available. Try --set renderer=software."),
            "auto" when GlPresenter.MayHaveHardware => TryOpenGl(needsHardware: true),
            _ => null,
        };
        if (accelerated is null && !TryCreate(default))
            throw Platform.Fault("The window cannot be opened");

        Presenter = accelerated ?? new SoftwarePresenter(_window);
        SDL_SetWindowMinimumSize(_window, WindowMemory.Smallest.Width, WindowMemory.Smallest.Height);
    }

    public IPresenter Presenter { get; }

    /// <summary>Its size when last neither maximised nor full screen.</summary>
    public SKSizeI RestoredSize { get; private set; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The screen point under a point of the window. It lies off the screen beside the canvas.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return new Viewport(new SKSizeI(width, height)).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    public void Show(Picture? icon)
    {
        if (icon is not null)
            SetIcon(icon);
        SDL_ShowWindow(_window);
    }

    public void NoteResize(SKSizeI size)
    {
        if (!Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            RestoredSize = size;
    }

    public void SetHandCursor(bool showsHand)
    {
        if (showsHand != _showsHand)
            SDL_SetCursor(showsHand ? _hand : SDL_GetDefaultCursor());
        _showsHand = showsHand;
    }

    /// <summary>Only while it is on does the system send text, or raise its on-screen keyboard.</summary>
    public void SetTextInput(bool isOn)
    {
        if (isOn == SDL_TextInputActive(_window))
            return;

        if (isOn)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    public void ShowFailure(string message) => Platform.ShowFailure(message, _window);

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;

    private bool TryCreate(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, RestoredSize.Width, RestoredSize.Height, flags);
        return _window is not null;
    }

    private IPresenter? TryOpenGl(bool needsHardware)
    {
        GlPresenter.RequestFormat();
        if (!TryCreate(SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        var presenter = GlPresenter.TryCreate(_window, needsHardware);
        if (presenter is null)
            SDL_DestroyWindow(_window);
        return presenter;
    }

    private void SetIcon(Picture icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, new Vector2(IconSide));
        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
