using SkiaSharp;

namespace Versewheel.Desktop.Window;

/// <summary>
/// Where the window stands: its ordinary size and place, also while maximised or full screen, and its state.
/// </summary>
/// <param name="Size">In window units.</param>
/// <param name="Position">Its top left corner in the desktop's window units; null to centre it on the main
/// screen.</param>
internal readonly record struct WindowPlace(SKSizeI Size, SKPointI? Position, WindowState State)
{
    // Leaves room for a title bar.
    private const float ShareOfScreen = 0.92f;

    // As much of the window as a screen must show for the player to take hold of it.
    private const int Grip = 64;

    private static readonly SKRectI Fallback = SKRectI.Create(1280, 720);

    public static SKSizeI Smallest => new(270, 480);

    /// <summary>
    /// Where the window opens: where it was left, on the screen that shows most of it, its size shrunk to that
    /// screen where it no longer fits; centred on the main screen when it was never left anywhere, or when no screen
    /// shows enough of it, as when its screen has gone.
    /// </summary>
    /// <param name="left">As it was left, if it was.</param>
    /// <param name="screens">The usable area of each screen in window units, the main screen first.</param>
    public static WindowPlace Settle(WindowPlace? left, IReadOnlyList<SKRectI> screens)
    {
        var main = screens.Count > 0 ? screens[0] : Fallback;
        var size = left?.Size ?? FirstSize(main);
        var state = left?.State ?? WindowState.Normal;
        if (left?.Position is { } corner && HomeOf(SKRectI.Create(corner, size), screens) is { } home)
        {
            var kept = Fit(size, home);
            if (kept == size)
                return new WindowPlace(size, corner, state);

            // Shrunk to its screen, it is kept on it whole.
            int x = Math.Clamp(corner.X, home.Left, Math.Max(home.Left, home.Right - kept.Width));
            int y = Math.Clamp(corner.Y, home.Top, Math.Max(home.Top, home.Bottom - kept.Height));
            return new WindowPlace(kept, new SKPointI(x, y), state);
        }

        size = Fit(size, main);
        var centre = new SKPointI(
            main.Left + (main.Width - size.Width) / 2,
            main.Top + (main.Height - size.Height) / 2);
        return new WindowPlace(size, centre, state);
    }

    // The canvas's shape at nearly the screen's height. A multiple of 9 by 16 leaves no sliver beside the canvas.
    private static SKSizeI FirstSize(SKRectI screen)
    {
        float scale = ShareOfScreen * Math.Min(screen.Width / Screen.Width, screen.Height / Screen.Height);
        int step = (int)(Screen.Height * scale / 16);
        return new SKSizeI(step * 9, step * 16);
    }

    private static SKSizeI Fit(SKSizeI size, SKRectI screen) => new(
        Math.Max(Smallest.Width, Math.Min(size.Width, screen.Width)),
        Math.Max(Smallest.Height, Math.Min(size.Height, screen.Height)));

    private static SKRectI? HomeOf(SKRectI window, IReadOnlyList<SKRectI> screens)
    {
        SKRectI? home = null;
        long most = 0;
        foreach (var screen in screens)
        {
            var shown = SKRectI.Intersect(window, screen);
            long area = (long)shown.Width * shown.Height;
            if (shown.Width >= Math.Min(Grip, window.Width)
                && shown.Height >= Math.Min(Grip, window.Height)
                && area > most)
                (home, most) = (screen, area);
        }

        return home;
    }
}
