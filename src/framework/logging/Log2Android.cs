namespace BaseFramework;

/// <summary>
/// The system log, written on the main thread. On a desktop it is the engine's console, one "W/tag message" line
/// each. Even an error is only a warning there: it tells of bad luck, such as a lost connection, not of a defect.
/// </summary>
public static class Log2Android
{
    public static void V(string tag, string message) => OnMainThread(DoV, tag, message);

    public static void D(string tag, string message) => OnMainThread(DoD, tag, message);

    public static void I(string tag, string message) => OnMainThread(DoI, tag, message);

    public static void W(string tag, string message) => OnMainThread(DoW, tag, message);

    public static void E(string tag, string message) => OnMainThread(DoE, tag, message);

    public static void DoV(string tag, string message) => EngineConsole.Write(ConsoleLevel.Info, $"V/{tag}{message}");

    public static void DoD(string tag, string message) => EngineConsole.Write(ConsoleLevel.Info, $"D/{tag}{message}");

    public static void DoI(string tag, string message) => EngineConsole.Write(ConsoleLevel.Info, $"I/{tag}{message}");

    public static void DoW(string tag, string message) => EngineConsole.Write(ConsoleLevel.Warning, $"W/{tag}{message}");

    public static void DoE(string tag, string message) => EngineConsole.Write(ConsoleLevel.Warning, $"E/{tag}{message}");

    private static void OnMainThread(Action<string, string> write, string tag, string message)
    {
        // Another thread must not be the one to create the queue.
        if (Stage.Current.IsMainThread || !Loom.HasInstance)
            write(tag, message);
        else
            Loom.QueueOnMainThread(() => write(tag, message));
    }
}
