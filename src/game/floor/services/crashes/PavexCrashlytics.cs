/*
 * Gathers failures from console entries and from the process's unhandled exceptions, and hands
 * them to the subscribers of onPostException as CrashlyticsException objects. Register hooks both
 * sources once per launch. The flag and the subscriber list are held per launch too, and a failure
 * that finds no subscriber is dropped.
 */
namespace GameSDK.Crashlytics;

/// <summary>Turns the console's errors and the process's unhandled exceptions into crash records.</summary>
public static class PavexCrashlytics
{
    private static readonly PerLaunch<bool> isRegistered_ = new();
    private static readonly PerLaunch<Action<CrashlyticsException>?> Subscribers = new();

    public static event Action<CrashlyticsException> onPostException
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    public static void Register()
    {
        if (isRegistered_.Value)
            return;

        isRegistered_.Value = true;
        EngineConsole.Written += entry =>
            OnLogMessageReceived(entry.Message, CrashlyticsException.TraceOf(entry.Exception), entry.Level);

        // The failing thread may belong to no launch, so the handler takes this one along.
        var launch = ExecutionContext.Capture()!;
        UnhandledExceptionEventHandler handler = (sender, args) =>
            ExecutionContext.Run(launch, _ => OnUncaughtExceptionHandler(sender, args), null);
        AppDomain.CurrentDomain.UnhandledException += handler;
        // The AppDomain event outlives a launch; left on, the handler would keep a finished launch
        // alive and go on reporting to it.
        Stage.Current.Lifetime.Register(() => AppDomain.CurrentDomain.UnhandledException -= handler);
    }

    public static void OnLogMessageReceived(string condition, string stackTrace, ConsoleLevel type)
    {
        if (type < ConsoleLevel.Error)
            return;

        var (name, message) = GetMessageParts(condition);
        Subscribers.Value?.Invoke(new CrashlyticsException(name, message, stackTrace));
    }

    /// <summary>
    /// "TimeoutException: no reply" gives ("TimeoutException", "no reply"). In "Could not load:
    /// a.png" the part before the colon has a space, so it is no type name and the whole text is
    /// kept under "Exception".
    /// </summary>
    public static (string Name, string Message) GetMessageParts(string message) =>
        message.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var rest] && !name.Contains(' ')
            ? (name, rest)
            : (nameof(Exception), message);

    public static void OnUncaughtExceptionHandler(object? sender, UnhandledExceptionEventArgs? args)
    {
        // ExceptionObject is typed as object, and anything but an Exception is ignored.
        if (args?.ExceptionObject is Exception exception)
            Subscribers.Value?.Invoke(CrashlyticsException.FromException(exception));
    }
}
