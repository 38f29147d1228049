namespace Versewheel.Content.Puzzles;

/// <summary>Reads the hand-edited tables and word lists, naming every faulty line.</summary>
public static class SourceTable
{
    /// <summary>Reads a tab-separated file with a header. The parser rejects a row by a format exception.</summary>
    public static List<T> Read<T>(string file, int columns, Func<string[], T> parse)
    {
        var rows = new List<T>();
        var problems = new List<string>();
        foreach (var (index, line) in File.ReadLines(file).Index().Skip(1).Where(line => line.Item.Length > 0))
        {
            try
            {
                string[] cells = line.Split('\t');
                if (cells.Length != columns)
                    throw new FormatException($"expected {columns} columns");
                rows.Add(parse(cells));
            }
            catch (FormatException error)
            {
                problems.Add($"{Path.GetFileName(file)} line {index + 1}: {error.Message}");
            }
        }

        return problems.Count == 0 ? rows : throw new ContentException(problems);
    }

    /// <summary>Reads words separated by white space, in capitals. A line that starts with # is a comment.</summary>
    public static HashSet<string> ReadWords(string file) => [.. File.ReadLines(file)
        .Where(line => !line.StartsWith('#'))
        .SelectMany(line => line.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries))];
}
