namespace BaseFramework;

/// <summary>
/// Every text the player reads, by key. A key that the table lacks and a placeholder left unfilled are defects,
/// and are reported to the console.
/// </summary>
public sealed class Localization : Singleton<Localization>
{
    /// <summary>The built-in resource that holds the enciphered table.</summary>
    public const string Resource = "localization_config";

    private readonly Dictionary<string, string[]> localizationText = [];
    private List<string> languages = [];

    public string? defaultLanguage { get; set; }

    /// <summary>The text of a key with its placeholders filled; empty when there is none.</summary>
    public static string Text(string key, params object?[] args) => instance.GetText(key).Format(args) ?? "";

    /// <summary>The cells of a line that count. An empty one moves those after it a column to the left.</summary>
    public static List<string> CellsOf(string line) => CsvUtil.Cells(line).FindAll(cell => cell.Length > 0);

    /// <summary>Reads the table that ships with the game.</summary>
    public void InitBuiltIn(string lang)
    {
        if (Resources.Require<TextAsset>(Resource) is { } table)
            Init(RijndaelCryptUtil.Decrypt(table.Text), lang);
    }

    /// <summary>Adds a table's rows, as far as the first faulty one.</summary>
    public void Init(string? textConfig, string lang)
    {
        defaultLanguage = lang;
        foreach (var (index, line) in CsvUtil.Lines(textConfig).Index())
        {
            if ((index == 0 ? ReadHeader(CellsOf(line)) : ReadRow(CellsOf(line), index + 1)) is { } fault)
            {
                Log.E(this, "config parse error! " + fault);
                return;
            }
        }
    }

    /// <summary>For a key that may rightly be absent.</summary>
    public bool HasText(string? key) => key is not null && localizationText.ContainsKey(key);

    public string? GetText(string? key, string? language = null, string? defaultValue = null)
    {
        if (key.IsNullOrEmpty())
            return defaultValue;

        if (!localizationText.TryGetValue(key, out string[]? texts))
        {
            EngineConsole.Error(languages.Count == 0
                ? $"The text \"{key}\" was asked for before the table was loaded."
                : $"There is no text with the key \"{key}\".");
            return defaultValue;
        }

        int column = languages.IndexOf((language ?? defaultLanguage ?? "").ToLowerInvariant());
        return texts.ElementAtOrDefault(column) ?? defaultValue;
    }

    private string? ReadHeader(List<string> cells)
    {
        if (cells.Count < 2)
            return "localization language not define!";

        languages = [.. cells.Skip(1).Select(code => code.ToLowerInvariant())];
        return null;
    }

    private string? ReadRow(List<string> cells, int line)
    {
        if (cells.Count <= languages.Count)
            return "localization config text error at line:{0}".Format(line);

        string key = cells[0];
        string[] texts = [.. cells.Skip(1).Take(languages.Count).Select(text => text.Trim(' ', '"'))];
        if (!localizationText.TryAdd(key, texts))
            return "duplicate key:" + key;

        Array.ForEach(texts, text => Placeholders.Watch(key, text));
        return null;
    }
}
