using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ADSDKv3.Common;

/// <summary>Getters on a parsed JSON object that fall back to a default, for a missing object too.</summary>
public static class JsonUtils
{
    public static string getString(JsonObject? json, string key, string defaultValue) =>
        json?[key] is { } value && Text(value) is { } text ? text : defaultValue;

    /// <summary>The value's text read as a number and cut to its whole part.</summary>
    public static float getFloat(JsonObject? json, string key, float defaultValue) =>
        json?[key] is { } value
            && float.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? MathF.Truncate(number)
            : defaultValue;

    public static int getInt(JsonObject? json, string key, int defaultValue) => (int)getFloat(json, key, defaultValue);

    public static bool getBool(JsonObject? json, string key, bool defaultValue) =>
        json?[key] is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False
            ? value.GetValue<bool>()
            : defaultValue;

    private static string? Text(JsonNode value) =>
        value is JsonValue { } plain && plain.GetValueKind() == JsonValueKind.String
            ? plain.GetValue<string>()
            : value.ToJsonString();
}
