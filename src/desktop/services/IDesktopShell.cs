using System.Threading.Tasks;
namespace Versewheel.Desktop.Services;

/// <summary>The programs around the game. A host without a window has none.</summary>
public interface IDesktopShell
{
    /// <summary>
    /// Shows a page or a picture in whichever program the player uses for it. The task ends false when no program
    /// took it.
    /// </summary>
    Task<bool> Open(Uri target);

    void Notify(string title, string text);
}
