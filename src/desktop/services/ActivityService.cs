using BaseFramework;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>
/// The app's activity: its application, and its UI thread, which here is a queue run before each frame.
/// </summary>
internal sealed class ActivityService : IService
{
    private static readonly BridgeObject Application = new("android.app.Application");

    private readonly Queue<JavaRunnable> _posted = new();

    public bool Serves(string className) => className == Bridge.Activity.ClassName;

    public object? Call(BridgeCall call)
    {
        switch (call)
        {
            case { Method: "runOnUiThread", Args: [JavaRunnable runnable] }:
                lock (_posted)
                    _posted.Enqueue(runnable);
                return null;
            case { Method: "getApplication" }:
                return Application;
            default:
                return null;
        }
    }

    /// <summary>Runs what was posted before this frame, in order; what those post waits for the next.</summary>
    public void Step()
    {
        int count;
        lock (_posted)
            count = _posted.Count;
        for (int i = 0; i < count; i++)
        {
            JavaRunnable runnable;
            lock (_posted)
                runnable = _posted.Dequeue();
            EngineConsole.Guard(static posted => posted.run(), runnable);
        }
    }
}
