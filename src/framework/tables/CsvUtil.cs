namespace BaseFramework;

/// <summary>
/// Reads comma-separated tables. Every row ends in one extra, empty cell; doubled quotes stay doubled.
/// </summary>
public static class CsvUtil
{
    /// <summary>The rows, without lines that begin with # or //; null when the text has no lines.</summary>
    public static List<List<string>>? LoadCsv(string? csvText) =>
        Lines(csvText) is { Length: > 0 } lines ? [.. lines.Where(line => !IsComment(line)).Select(Cells)] : null;

    /// <summary>The lines that are not empty, whatever ends them.</summary>
    public static string[] Lines(string? text) =>
        text?.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static List<string> Cells(string line)
    {
        List<string> cells = [];
        for (var rest = line.AsSpan(); !rest.IsEmpty;)
        {
            rest = rest.TrimStart();
            cells.Add(TakeQuoted(ref rest) ?? TakePlain(ref rest));
            if (!rest.IsEmpty)
                rest = rest[1..];
        }

        cells.Add("");
        return cells;
    }

    private static bool IsComment(string line) => line is ['#', ..] or ['/', '/', ..];

    private static string? TakeQuoted(ref ReadOnlySpan<char> rest)
    {
        if (rest is not ['"', ..])
            return null;

        int close = 1;
        while (close < rest.Length && (rest[close] != '"' || rest[close..] is ['"', '"', ..]))
            close += rest[close] == '"' ? 2 : 1;
        if (close == rest.Length)
            return null;

        var after = rest[(close + 1)..].TrimStart();
        if (after is not ([] or [',', ..]))
            return null;

        string value = rest[1..close].ToString();
        rest = after;
        return value;
    }

    private static string TakePlain(ref ReadOnlySpan<char> rest)
    {
        int comma = rest.IndexOf(',');
        string value = (comma < 0 ? rest : rest[..comma]).ToString();
        rest = rest[value.Length..];
        return value;
    }
}
