using System.Globalization;

namespace BaseFramework;

/// <summary>Lists and long integers in the preference store, each as one text. Separators are not escaped.</summary>
public static class PrefStoreUtil
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static void SetStrings<T>(string key, IEnumerable<T>? items, char separator = ',') =>
        Prefs.SetString(key, string.Join(separator, (items ?? []).Select(item => Convert.ToString(item, Invariant))));

    public static List<string> GetStrings(string key) => [.. Pieces(key, ',')];

    public static List<char[]> GetChars(string key) => [.. Pieces(key, ',').Select(piece => piece.ToCharArray())];

    /// <summary>A piece that is no number is logged and skipped.</summary>
    public static List<int> GetInts(string key, char separator = ',')
    {
        List<int> values = [];
        foreach (string piece in Pieces(key, separator))
        {
            try
            {
                values.Add(int.Parse(piece.Trim(), Invariant));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                Log.E(nameof(PrefStoreUtil), $"{piece} can not parse to int, error:{fault.Message}");
            }
        }

        return values;
    }

    public static void SetLong(string key, long value) => Prefs.SetString(key, value.ToString(Invariant));

    /// <summary>0 when the key holds no such number.</summary>
    public static long GetLong(string key) =>
        long.TryParse(Prefs.GetString(key), Invariant, out long value) ? value : 0;

    private static string[] Pieces(string key, char separator) =>
        Prefs.GetString(key) is { Length: > 0 } text ? text.Split(separator) : [];
}
