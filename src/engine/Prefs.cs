using Versewheel.Engine.Storage;

namespace Versewheel.Engine;

/// <summary>
/// The preference store, for the main thread. A missing key or a value of another type reads as the default.
/// Changes reach the disk within a second, and on pause and exit.
/// </summary>
public static class Prefs
{
    private static PrefStore Store => Stage.Current.Prefs;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>JSON has no infinities and no NaN; they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static bool Has(string key) => Store.Get(key) is not null;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Starts writing the values as they stand, without holding up the frame.</summary>
    public static void Save() => Store.Save();
}
