namespace Versewheel.Desktop.Window;

/// <summary>How the window stands on its screen, apart from where it would stand as an ordinary window.</summary>
internal enum WindowState
{
    Normal,
    Maximised,
    FullScreen,
}
