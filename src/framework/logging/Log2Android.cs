namespace BaseFramework;

/// <summary>The system log, written on the main thread through its class, which a desktop stands in.</summary>
public static class Log2Android
{
    public const string ANDROID_LOG_CLASS = "android.util.Log";

    // Made by the first line that reaches the system log, and kept for the launch.
    private static readonly PerLaunch<JavaLogClass> _logClass = new(() => new JavaLogClass(ANDROID_LOG_CLASS));

    public static void V(string tag, string message) => OnMainThread(DoV, tag, message);

    public static void D(string tag, string message) => OnMainThread(DoD, tag, message);

    public static void I(string tag, string message) => OnMainThread(DoI, tag, message);

    public static void W(string tag, string message) => OnMainThread(DoW, tag, message);

    public static void E(string tag, string message) => OnMainThread(DoE, tag, message);

    public static void DoV(string tag, string message) => _logClass.Value.CallStatic("v", tag, message);

    public static void DoD(string tag, string message) => _logClass.Value.CallStatic("d", tag, message);

    public static void DoI(string tag, string message) => _logClass.Value.CallStatic("i", tag, message);

    public static void DoW(string tag, string message) => _logClass.Value.CallStatic("w", tag, message);

    public static void DoE(string tag, string message) => _logClass.Value.CallStatic("e", tag, message);

    private static void OnMainThread(Action<string, string> write, string tag, string message)
    {
        // Another thread must not be the one to create the queue.
        if (Stage.Current.IsMainThread || !Loom.HasInstance)
            write(tag, message);
        else
            Loom.QueueOnMainThread(() => write(tag, message));
    }
}
