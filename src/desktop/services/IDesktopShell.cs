namespace Versewheel.Desktop.Services;

/// <summary>The programs around the game. A host without a window has none.</summary>
public interface IDesktopShell
{
    /// <summary>Shows a page or a picture in whichever program the player uses for it.</summary>
    void Open(Uri target);

    void Notify(string title, string text);
}
