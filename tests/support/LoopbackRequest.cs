namespace Versewheel.Tests;

/// <summary>A request as a <see cref="LoopbackServer"/> received it. The path includes the query.</summary>
public sealed record LoopbackRequest(
    string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The first byte that a Range header asks for, if there is one.</summary>
    public int? RangeStart =>
        Headers.TryGetValue("Range", out string? range) ? int.Parse(range.Split('=', '-')[1]) : null;
}
