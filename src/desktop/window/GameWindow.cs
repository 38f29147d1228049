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
    private WindowPlace _restored;
    private bool _showsHand;

    /// <param name="place">Where it opens, in window units, which on a dense display are larger than pixels.</param>
    /// <param name="renderer">"gl", "software", or "auto" for OpenGL on a hardware driver only.</param>
    public GameWindow(WindowPlace place, string renderer)
    {
        _restored = place;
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
        SDL_SetWindowMinimumSize(_window, WindowPlace.Smallest.Width, WindowPlace.Smallest.Height);
        if (place.Position is { } corner)
            SDL_SetWindowPosition(_window, corner.X, corner.Y);
        if (place.State == WindowState.Maximised)
            SDL_MaximizeWindow(_window);
        else if (place.State == WindowState.FullScreen)
            SDL_SetWindowFullscreen(_window, true);
    }

    public IPresenter Presenter { get; }

    /// <summary>Its state, with its size and place when last neither maximised nor full screen.</summary>
    public WindowPlace Place => _restored with
    {
        State = Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) ? WindowState.FullScreen
            : Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) ? WindowState.Maximised
            : WindowState.Normal,
    };

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The screen point under a point of the window. It lies off the screen beside the canvas.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return new Viewport(new SKSizeI(width, height))
            .ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    public void Show(Picture? icon)
    {
        if (icon is not null)
            SetIcon(icon);
        SDL_ShowWindow(_window);
    }

    /// <summary>Keeps its place for the next launch while it is an ordinary window.</summary>
    public void NoteMove(SKPointI corner)
    {
        if (IsOrdinary)
            _restored = _restored with { Position = corner };
    }

    /// <summary>Keeps its size for the next launch while it is an ordinary window.</summary>
    public void NoteResize(SKSizeI size)
    {
        if (IsOrdinary)
            _restored = _restored with { Size = size };
    }

    /// <summary>Fills its screen without changing the display's mode, or gives the window back as it was.</summary>
    public void ToggleFullScreen() => SDL_SetWindowFullscreen(_window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Shows it over the other windows and gives it the keyboard, as a second launch asks.</summary>
    public void BringToFront()
    {
        if (IsMinimised)
            SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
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

    // SDL tells of a change of state before the moves and resizes that it makes, and its geometry may still be the
    // last state's then, so only the events' own figures are kept.
    private bool IsOrdinary => !Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
        | SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(_window) & flags) != 0;

    private bool TryCreate(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, _restored.Size.Width, _restored.Size.Height, flags);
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
