using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ABTest;

/// <summary>Typed getters on a JSON object that may be absent. A missing or unfit member gives the default.</summary>
public static class JsonExtension
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The object that a text holds; null for anything else.</summary>
    public static JsonObject? ParseObject(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonNode.Parse(text, documentOptions: Strict) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A text's characters, a number's digits, or an object's JSON.</summary>
    public static string GetString(this JsonObject? obj, string key, string def = "") => obj?[key]?.ToString() ?? def;

    public static bool GetBool(this JsonObject? obj, string key, bool def = false) =>
        bool.TryParse(obj.GetString(key), out bool flag) ? flag : obj.GetFloat(key, def ? 1 : 0) != 0;

    public static JsonObject? GetJsonObject(this JsonObject? obj, string key) => obj?[key] as JsonObject;

    public static JsonArray? GetJsonArray(this JsonObject? obj, string key) => obj?[key] as JsonArray;

    public static string GetArrayString(this JsonObject? obj, string key, string def = "") =>
        obj.GetJsonArray(key)?.ToString() ?? def;

    public static long GetLong(this JsonObject? obj, string key, long def = 0) =>
        long.TryParse(obj.GetString(key), CultureInfo.InvariantCulture, out long number) ? number : def;

    /// <summary>Drops the fraction: 2.7 gives 2.</summary>
    public static float GetFloat(this JsonObject? obj, string key, float def = 0) =>
        float.TryParse(obj.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? MathF.Truncate(number)
            : def;

    public static int GetInt(this JsonObject? obj, string key, int def = 0) =>
        obj is null ? def : (int)obj.GetFloat(key, def);
}
