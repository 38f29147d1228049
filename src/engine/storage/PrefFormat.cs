using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Versewheel.Engine.Storage;

/// <summary>The save file: one flat JSON object of integers, numbers and texts.</summary>
public static class PrefFormat
{
    public const string FileName = "prefs.json";

    /// <summary>The save before the last, which a save written only in part falls back on.</summary>
    public const string PreviousFileName = "prefs.previous.json";

    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Each value must be an int, a float or a string.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float number)
                    json.WriteRawValue(WithPoint(number));
                else
                    json.WriteStringValue((string)value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values, or null when the bytes are anything but a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            // An editor may have added a byte-order mark.
            int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using var document = JsonDocument.Parse(bytes.AsMemory(start));
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => throw new JsonException(),
    };

    // Without its point a whole float would come back as an integer.
    private static string WithPoint(float number)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
