namespace BaseFramework;

/// <summary>Reads tab-separated tables, which know neither quotes nor comments.</summary>
public static class TsvUtil
{
    /// <summary>The rows; null when the text has no lines.</summary>
    public static List<List<string>>? LoadTsv(string? csvText) =>
        CsvUtil.Lines(csvText) is { Length: > 0 } lines ? [.. lines.Select(line => line.Split('\t').ToList())] : null;
}
