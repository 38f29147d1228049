using System.Globalization;
using System.Text;
using System.Text.Json;
using Versewheel.Engine.Assets;

namespace Versewheel.Engine.Hosting;

/// <summary>
/// Settings in layers: the shipped asset, which declares each key and its type, then the player's file, then the
/// command line. In the asset an array lists a setting's choices, the first being its value.
/// </summary>
public sealed class SettingSheet
{
    public const string Asset = "AppSetting/AppSetting";
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly string[] SecretSuffixes = ["Key", "Secret", "Password", "Token"];

    private readonly Dictionary<string, object> _values = [];
    private readonly Dictionary<string, string[]> _choices = [];

    public SettingSheet(string shippedJson)
    {
        foreach (var (key, element) in Members(shippedJson))
        {
            if (element.ValueKind == JsonValueKind.Array)
                _choices[key] = [.. element.EnumerateArray().Select(choice => choice.ToString())];
            _values[key] = _choices.GetValueOrDefault(key)?[0] ?? ValueOf(element)
                ?? throw new JsonException($"The setting {key} is not a flag, a whole number or a text.");
        }
    }

    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>Reads the three layers. Any fault in them is a <see cref="LaunchException"/>.</summary>
    public static SettingSheet Load(string dataFolder, params IEnumerable<(string Key, string Value)> overrides) =>
        Load(Host.ShippedContent, dataFolder, overrides);

    internal static SettingSheet Load(
        string contentFolder, string dataFolder, IEnumerable<(string Key, string Value)> overrides)
    {
        var sheet = new SettingSheet(ReadShipped(contentFolder));
        sheet.Overlay(Path.Combine(dataFolder, FileName));
        foreach (var (key, value) in overrides)
            sheet.Set(key, value);
        return sheet;
    }

    public T Get<T>(string key) => _values.GetValueOrDefault(key) is T value
        ? value
        : throw new ArgumentException($"There is no {typeof(T).Name} setting named {key}.", nameof(key));

    /// <summary>Sets a value from its text, as the command line gives it.</summary>
    public void Set(string key, string text) => Assign(key, "", _values.GetValueOrDefault(key) switch
    {
        bool when bool.TryParse(text, out bool flag) => flag,
        int when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        _ => text,
    });

    /// <summary>
    /// The text with the value of every key to an outside service cut out, as it is and as an address escapes it.
    /// </summary>
    public string WithoutSecrets(string text)
    {
        foreach (var (key, value) in _values)
        {
            if (value is string { Length: > 0 } secret
                && SecretSuffixes.Any(end => key.EndsWith(end, StringComparison.Ordinal)))
            {
                text = text.Replace(secret, "").Replace(Uri.EscapeDataString(secret), "");
            }
        }

        return text;
    }

    // Read by hand: bundles belong to a launch, and the settings come before it.
    private static string ReadShipped(string contentFolder)
    {
        try
        {
            return Encoding.UTF8.GetString(ShippedResource.Read(contentFolder, Asset));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{LaunchException.DamagedFile(ContentLayout.Resources)} ({fault.Message})")
            {
                IsInstallFault = true,
            };
        }
    }

    private static List<(string Key, JsonElement Value)> Members(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? [.. document.RootElement.EnumerateObject().Select(member => (member.Name, member.Value.Clone()))]
            : throw new JsonException("It must hold one JSON object.");
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt32(out int number) => number,
        JsonValueKind.String => element.GetString(),
        _ => null,
    };

    private void Overlay(string file)
    {
        if (!File.Exists(file))
            return;

        try
        {
            foreach (var (key, element) in Members(File.ReadAllText(file)))
                Assign(key, $" in {file}", ValueOf(element));
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{file} cannot be read: {fault.Message}");
        }
    }

    // The value is left out of the messages: it may be a key to a service.
    private void Assign(string key, string place, object? value)
    {
        if (!_values.TryGetValue(key, out object? declared))
            throw new LaunchException($"Unknown setting \"{key}\"{place}.");
        if (_choices.TryGetValue(key, out string[]? choices) && !choices.Contains(value))
            throw new LaunchException($"The setting \"{key}\"{place} must be one of: {string.Join(", ", choices)}.");
        if (value?.GetType() != declared.GetType())
        {
            string kind = declared switch { bool => "true or false", int => "a whole number", _ => "a text" };
            throw new LaunchException($"The setting \"{key}\"{place} must be {kind}.");
        }

        _values[key] = value;
    }
}
