namespace Versewheel.Engine;

/// <summary>One line of the <see cref="EngineConsole"/>.</summary>
public sealed record ConsoleEntry(ConsoleLevel Level, string Message, Exception? Exception)
{
    public override string ToString() => Exception?.ToString() ?? Message;
}
