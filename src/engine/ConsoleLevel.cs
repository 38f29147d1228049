namespace Versewheel.Engine;

/// <summary>How serious a console line is. An error or an exception is a defect and fails a playtest.</summary>
public enum ConsoleLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
