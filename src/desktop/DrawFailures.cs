using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop;

/// <summary>Keeps the game going through frames that cannot be drawn, as long as the window draws again soon.</summary>
internal sealed class DrawFailures
{
    // Long enough for a driver to recover or a resize to settle; a window blank for longer is broken.
    private const double MostSecondsWithoutPicture = 5;

    private double? _since;

    /// <summary>Notes a frame that was shown, or that had nothing new to show.</summary>
    public void Passed() => _since = null;

    /// <summary>
    /// Reports the first failure of a run, and ends the launch once the window has shown nothing for too long.
    /// </summary>
    public void Failed(Exception exception, double now)
    {
        if (_since is not { } since)
        {
            _since = now;
            EngineConsole.Report(exception);
        }
        else if (now - since > MostSecondsWithoutPicture)
        {
            throw new LaunchException($"The window cannot be drawn: {exception.Message}");
        }
    }
}
