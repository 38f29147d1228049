namespace Versewheel.Content;

/// <summary>Faults in the content, all of them at once, each worded for the person who must fix it.</summary>
public sealed class ContentException(params IReadOnlyList<string> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
