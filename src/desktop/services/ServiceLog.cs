/*
 * Turns each bridge call into one line of JSON and appends it to a file of limited size. Append
 * builds the line before taking the lock, so the lock covers only the closed check and the file
 * work. Write opens the file anew each time and has DropOlderHalf make room when the line would
 * not fit.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>
/// services.jsonl: a line for each call across the bridge, with the keys to outside services blanked.
/// </summary>
internal sealed class ServiceLog(string dataFolder, SettingSheet settings) : IDisposable
{
    public const string FileName = "services.jsonl";
    public const int MostBytes = 1 << 20;

    /// <summary>
    /// Leaves accented letters and signs such as &amp; unescaped; line breaks inside a text are
    /// still escaped, so an entry stays on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private readonly Lock _gate = new();
    private bool _isClosed;

    public void Append(BridgeCall call)
    {
        var args = new JsonArray([.. call.Args.Select((arg, index) => IsKey(call, index) ? "" : ToJson(arg))]);
        var entry = new JsonObject { ["class"] = call.Class, ["method"] = call.Method, ["args"] = args };
        byte[] line = Encoding.UTF8.GetBytes(entry.ToJsonString(Readable) + "\n");
        lock (_gate)
        {
            // A line of at most 524,288 bytes fits beside the half that DropOlderHalf keeps, so
            // the file stays within 1,048,576. A longer line is left out.
            if (!_isClosed && line.Length <= MostBytes / 2)
                Write(line);
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _isClosed = true;
    }

    private static bool IsKey(BridgeCall call, int index) => (call.Class, call.Method, index)
        is ("com.halvane.util.appsflyer.Util", "init", 1) or ("com.halvane.util.firebase.AuthUtil", "googleSignIn", 1);

    /// <summary>
    /// The order of the cases matters: a string and a map are also IEnumerable, so both come before
    /// it. JSON has no NaN or infinity, so those numbers fall through to the last case and become
    /// text.
    /// </summary>
    private JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        string text => settings.WithoutSecrets(text),
        bool flag => flag,
        int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        IBridgeListener listener => listener.JavaClassName,
        BridgeObject { Args: [] } plain => plain.ClassName,
        BridgeObject made => new JsonObject { ["class"] = made.ClassName, ["args"] = ToJson(made.Args) },
        IDictionary map => new JsonObject(
            map.Keys.Cast<object>().Select(key => KeyValuePair.Create($"{key}", ToJson(map[key])))),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(ToJson)]),
        _ => settings.WithoutSecrets(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    private void Write(byte[] line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MostBytes)
                DropOlderHalf();
            File.AppendAllBytes(_path, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A lost line must not disturb the game, and reporting it would only come back here as a crash report.
        }
    }

    private void DropOlderHalf()
    {
        // The file is longer than half the limit here, because the new line is at most half and
        // the two together exceed it; a shorter file would make this range throw. The cut can land
        // inside a line, so the bytes up to the first line break go too.
        var newer = File.ReadAllBytes(_path).AsSpan()[^(MostBytes / 2)..];
        File.WriteAllBytes(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
