using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>
/// A desktop's stand-in for one of the phone's Java classes. List a new one in <see cref="DesktopBridge"/>.
/// </summary>
public interface IService
{
    bool Serves(string className);

    object? Call(BridgeCall call);

    /// <summary>Runs on the main thread before every frame.</summary>
    void Step()
    {
    }
}
