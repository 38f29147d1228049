namespace ADSDKv3.Common;

/// <summary>Hands actions to the looper. Until <see cref="Init"/> has made one, they are dropped.</summary>
public sealed class ThreadHelper
{
    private static readonly PerLaunch<ThreadHelper> _instance = new(() => new ThreadHelper());

    private IPavexLooper? _looper;

    public static ThreadHelper GetInstance() => _instance.Value;

    public static void Init() => _instance.Value._looper = AdLooper.Create();

    public static void ExecuteOnPavexThread(Action action) => _instance.Value._looper?.ExecuteOnPavexThread(action);
}
