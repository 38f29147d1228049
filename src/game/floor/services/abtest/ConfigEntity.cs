using System.Text.Json.Nodes;

namespace ABTest;

/// <summary>An A/B configuration: its version and its keys.</summary>
public sealed record ConfigEntity(int configVersion, JsonObject? data)
{
    public const string LAST_APP_VERSION = "LAST_APP_VERSION";

    /// <summary>
    /// The first text parsed after an install or an update counts as version 0, so the built-in one wins once.
    /// </summary>
    public static ConfigEntity ParseData(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return new ConfigEntity(0, null);

        var document = JsonExtension.ParseObject(text);
        if (document is null)
            ABTestManager.LogWarning("parse config error");

        var entity = new ConfigEntity(document.GetInt("configVersion"), document.GetJsonObject("data"));
        if (Prefs.GetString(LAST_APP_VERSION) == Device.AppVersion)
            return entity;

        Prefs.SetString(LAST_APP_VERSION, Device.AppVersion);
        return entity with { configVersion = 0 };
    }
}
