/*
 * Carries a failure from managed code to the Java crash service. The constructor parses the trace
 * text into maps, GetFrameArray turns those into typed frames, and ConvertToJavaException builds a
 * Java exception that holds them. FromException and TraceOf prepare a caught .NET exception for
 * that path.
 */
using Versewheel.Engine.Hosting;

namespace GameSDK.Crashlytics;

/// <summary>A failure as the crash service wants it: a kind, a message and parsed frames.</summary>
public sealed class CrashlyticsException(string name, string message, string? stackTrace) : Exception(message)
{
    private const string JavaArray = "java.lang.reflect.Array";
    private const string JavaFrame = "java.lang.StackTraceElement";

    public string Name { get; } = name;

    /// <summary>
    /// Kept apart from Exception.StackTrace, which stays null on an instance that is built but not
    /// thrown.
    /// </summary>
    public string CustomStackTrace { get; } = stackTrace ?? "";

    public Dictionary<string, string>[] ParsedStackTrace { get; } =
        StackTraceParser.ParseStackTraceString(stackTrace ?? "");

    /// <summary>
    /// A failure that is already in this form passes through unchanged and keeps the name and trace
    /// it was given.
    /// </summary>
    public static CrashlyticsException FromException(Exception exception) =>
        exception as CrashlyticsException
        ?? new CrashlyticsException(exception.GetType().Name, exception.Message, TraceOf(exception));

    /// <summary>The runtime writes "File.cs:line 42" where the parser reads "File.cs:42".</summary>
    public static string TraceOf(Exception? exception) => exception?.StackTrace?.Replace(":line ", ":") ?? "";

    public Frame[] GetFrameArray() =>
        [.. ParsedStackTrace.Select(frame =>
            new Frame(frame["class"], frame["method"], frame["file"], frame["line"].ToInt()))];

    public BridgeObject ConvertToJavaException()
    {
        var exception = new BridgeObject("java.lang.Exception", Message);
        var frames = GetFrameArray();
        // Without frames the Java exception keeps the trace that Java filled in when it was
        // created.
        if (frames.Length == 0)
            return exception;

        object array = Bridge.Call(JavaArray, "newInstance", JavaFrame, frames.Length)
            ?? new BridgeObject(JavaFrame + "[]");
        foreach (var (index, frame) in frames.Index())
        {
            Bridge.Call(
                JavaArray,
                "set",
                array,
                index,
                new BridgeObject(JavaFrame, frame.library, frame.symbol, frame.fileName, frame.lineNumber));
        }
        exception.Call("setStackTrace", array);
        return exception;
    }

    /// <summary>
    /// The fields stand in the order of the StackTraceElement constructor: declaring class, method,
    /// file, line.
    /// </summary>
    public readonly record struct Frame(string library, string symbol, string fileName, int lineNumber);
}
