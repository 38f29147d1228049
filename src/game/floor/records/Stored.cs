namespace Versewheel.Floor.Records;

/// <summary>The kinds of value that records keep. Whatever the store holds, each reads as something usable.</summary>
public static class Stored
{
    public static Stored<int> Int(string key, int fallback = 0) => new(key, Prefs.GetInt(key, fallback), Prefs.SetInt);

    /// <summary>A number that reads as <paramref name="least"/> when a smaller one was stored.</summary>
    public static Stored<int> Count(string key, int fallback = 0, int least = 0) =>
        new(key, Math.Max(least, Prefs.GetInt(key, fallback)), Prefs.SetInt);

    public static Stored<float> Amount(string key) => new(key, Math.Max(0, Prefs.GetFloat(key)), Prefs.SetFloat);

    /// <summary>True only when exactly 1 was stored.</summary>
    public static Stored<bool> Flag(string key, bool fallback = false) =>
        new(key, Prefs.GetInt(key, fallback ? 1 : 0) == 1, WriteFlag);

    public static Stored<string> Text(string key) => new(key, Prefs.GetString(key), Prefs.SetString);

    public static Stored<DateTime> Date(string key) => new(key, DateUtil.GetDateTime(Prefs.GetString(key)), WriteDate);

    public static void WriteFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>Stops at the largest integer, so that a huge stored count cannot wrap round to a debt.</summary>
    public static int Sum(int count, int more) => int.CreateSaturating((long)count + more);

    private static void WriteDate(string key, DateTime value) => Prefs.SetString(key, DateUtil.GetDateString(value));
}
