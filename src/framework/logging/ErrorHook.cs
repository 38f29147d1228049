namespace BaseFramework;

/// <summary>
/// Passes the console's errors and the process's unhandled exceptions to a callback, as message and trace.
/// </summary>
public sealed class ErrorHook : Singleton<ErrorHook>
{
    private bool _isInit;

    public Action<string, string>? Callback { get; set; }

    public void Init()
    {
        if (_isInit)
            return;

        _isInit = true;
        EngineConsole.Written += OnWritten;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        Stage.Current.Lifetime.Register(() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled);
    }

    private static string TraceOf(Exception? exception) =>
        string.Join('\n', CsvUtil.Lines(exception?.StackTrace).Select(frame => frame.Trim()));

    private void OnWritten(ConsoleEntry entry)
    {
        if (entry.Level >= ConsoleLevel.Error)
            Callback?.Invoke(entry.Message, TraceOf(entry.Exception));
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
        {
            Callback?.Invoke(
                $"AppDomain-exception {exception.GetType().Name}\n{exception.Message}", TraceOf(exception));
        }
    }
}
