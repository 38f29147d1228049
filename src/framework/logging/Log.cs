namespace BaseFramework;

/// <summary>
/// The levelled log. Any thread may write; a line is tagged with its caller and never fails to format.
/// </summary>
public static class Log
{
    public const string TAG_FORMAT = "[Pavex-{0}]";

    private static readonly PerLaunch<LogLevel> Level = new(() => LogLevel.Verbose);
    private static readonly PerLaunch<bool> UsesConsole = new();

    public enum LogLevel
    {
        Verbose = 2,
        Debug,
        Info,
        Warn,
        Error,
        Assert,
    }

    /// <summary>The lowest level that prints; <see cref="LogLevel.Assert"/> silences all.</summary>
    public static LogLevel logLevel
    {
        get => Level.Value;
        set => Level.Value = value;
    }

    /// <summary>Sends lines straight to the engine's console, where an error counts as a defect.</summary>
    public static bool logPavexStack
    {
        get => UsesConsole.Value;
        set => UsesConsole.Value = value;
    }

    public static void V(object? caller, object? msg = null, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Verbose, Log2Android.V, caller, msg, args);

    public static void D(object? caller, object? msg = null, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Debug, Log2Android.D, caller, msg, args);

    public static void I(object? caller, object? msg = null, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Info, Log2Android.I, caller, msg, args);

    public static void W(object? caller, object? msg = null, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Warn, Log2Android.W, caller, msg, args);

    /// <summary>The caller may be an exception, whose class then makes the tag.</summary>
    public static void E(object? caller, object? msg = null, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Error, Log2Android.E, caller, msg, args);

    public static void GetLogInfo(
        object? caller, object? msg, out string tag, out string message, params ReadOnlySpan<object?> args)
    {
        tag = LogTag.GetLogTag(caller is Type type ? type.ReadableName() : caller, TAG_FORMAT) + " ";
        message = msg?.ToString().Format(args.ToArray()) ?? tag;
    }

    private static void Write(
        LogLevel level, Action<string, string> output, object? caller, object? msg, ReadOnlySpan<object?> args)
    {
        if (logLevel > level)
            return;

        GetLogInfo(caller, msg, out string tag, out string message, args);
        if (logPavexStack)
            EngineConsole.Write(ConsoleLevelOf(level), $"{tag} {message}");
        else
            output(tag, message);
    }

    private static ConsoleLevel ConsoleLevelOf(LogLevel level) => level switch
    {
        LogLevel.Error => ConsoleLevel.Error,
        LogLevel.Warn => ConsoleLevel.Warning,
        _ => ConsoleLevel.Info,
    };
}
