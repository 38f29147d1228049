using Versewheel.Engine.Hosting;

namespace Versewheel.Engine;

/// <summary>
/// This launch's settings. Every key is declared, with its type, in content/settings/AppSetting.json.
/// </summary>
public static class Settings
{
    private static SettingSheet Sheet => Stage.Current.Host.Settings;

    public static bool GetBool(string key) => Sheet.Get<bool>(key);

    public static int GetInt(string key) => Sheet.Get<int>(key);

    public static string GetString(string key) => Sheet.Get<string>(key);
}
