namespace BaseFramework;

/// <summary>
/// The phone's log class as a desktop stands it in: its static methods, one for each priority, write to the
/// engine's console as "P/tag message". Even an error is only a warning there: it tells of bad luck, such as a lost
/// connection, not of a defect.
/// </summary>
public sealed class JavaLogClass(string className)
{
    /// <summary>Answers the number of characters written, as the phone's log answers the bytes it wrote.</summary>
    public int CallStatic(string method, string tag, string message)
    {
        var level = method switch
        {
            "v" or "d" or "i" => ConsoleLevel.Info,
            "w" or "e" => ConsoleLevel.Warning,
            _ => throw new MissingMethodException(className, method),
        };
        string line = $"{char.ToUpperInvariant(method[0])}/{tag}{message}";
        EngineConsole.Write(level, line);
        return line.Length;
    }
}
