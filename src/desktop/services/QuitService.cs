using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>Ends the app, as closing its window would.</summary>
internal sealed class QuitService : IService
{
    public bool Serves(string className) => className == "com.Halvane.util.QuitUtil";

    public object? Call(BridgeCall call)
    {
        if (call.Method == "quit")
            Stage.Current.RequestQuit();
        return null;
    }
}
