namespace BaseFramework;

/// <summary>Names the caller of a log line.</summary>
public static class LogTag
{
    /// <summary>A text or simple value stands for itself, any other object for its class.</summary>
    public static string GetLogTag(object? obj, string format) => format.Format(obj switch
    {
        null => "null",
        _ when obj.GetType().IsSimple() => obj,
        _ => obj.GetType().ReadableName(),
    });
}
