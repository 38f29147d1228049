namespace Versewheel.Engine;

/// <summary>Where log lines and the exceptions of hooks and callbacks go. Any thread may write to it.</summary>
public static class EngineConsole
{
    private static readonly PerLaunch<Listeners> Current = new(() => new Listeners());

    public static event Action<ConsoleEntry> Written
    {
        add => Current.Value.Written += value;
        remove => Current.Value.Written -= value;
    }

    /// <summary>Drops every plain line while false. Errors and exceptions always reach the listeners.</summary>
    public static bool IsVerbose
    {
        get => Current.Value.IsVerbose;
        set => Current.Value.IsVerbose = value;
    }

    public static void Write(ConsoleLevel level, string message)
    {
        if (IsVerbose || level >= ConsoleLevel.Error)
            Current.Value.Raise(new ConsoleEntry(level, message, null));
    }

    public static void Error(string message) => Write(ConsoleLevel.Error, message);

    public static void Report(Exception exception) => Current.Value.Raise(
        new ConsoleEntry(ConsoleLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Calls into game code; if it throws, the exception is reported and the frame goes on.</summary>
    public static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard(Action? call) => Guard(static action => action?.Invoke(), call);

    private sealed class Listeners
    {
        public event Action<ConsoleEntry>? Written;

        public bool IsVerbose { get; set; } = true;

        public void Raise(ConsoleEntry entry) => Written?.Invoke(entry);
    }
}
