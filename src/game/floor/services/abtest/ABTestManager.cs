using System.Text.Json.Nodes;

namespace ABTest;

/// <summary>
/// The A/B test client: the player's group, and the configuration chosen at the start. What the service sends is
/// cached for the next start and never replaces the one in force.
/// </summary>
public sealed class ABTestManager : Singleton<ABTestManager>
{
    private ConfigEntity? configEntity;
    private ABTestSetting? abTestSetting;

    private static JsonObject? Data => instance.configEntity.GetData();

    public static ABTestManager Init(
        bool debug,
        int testGroupId,
        int configVersion,
        string? country,
        string? language,
        string? appVersion,
        string? appPackageName,
        Action<string?>? onLocalFinish,
        Action<string?>? onRemoteFinish)
    {
        var setting = new ABTestSetting
        {
            isDebug = debug,
            testGroupId = testGroupId,
            configVersion = configVersion,
            country = country,
            language = language,
            appVersion = appVersion,
            appPackageName = appPackageName,
        };
        return Init(setting, onLocalFinish, onRemoteFinish);
    }

    /// <param name="testSetting">What to ask for; null for the player's own group.</param>
    /// <param name="onLocalFinish">Runs once the getters work.</param>
    /// <param name="onRemoteFinish">Gets the service's configuration, or null.</param>
    public static ABTestManager Init(
        ABTestSetting? testSetting, Action<string?>? onLocalFinish, Action<string?>? onRemoteFinish)
    {
        instance._Init(testSetting ?? new ABTestSetting(), onLocalFinish, onRemoteFinish);
        return instance;
    }

    public static int GetPlayerID() => PlayerHelper.GetEntity().id;

    public static void SetPlayerID(int id) => PlayerHelper.SetGroup(id);

    public static int GetConfigVersion() => instance.configEntity?.configVersion ?? 0;

    public static bool IsDebug() => instance.abTestSetting is { isDebug: true };

    public static string GetString(string key, string def = "") => Data.GetString(key, def);

    public static bool GetBool(string key, bool def = false) => Data.GetBool(key, def);

    public static int GetInt(string key, int def = 0) => Data.GetInt(key, def);

    public static long GetLong(string key, long def = 0) => Data.GetLong(key, def);

    public static float GetFloat(string key, float def = 0) => Data.GetFloat(key, def);

    /// <summary>The object reached by following the keys in turn, or null.</summary>
    public static JsonObject? GetJsonObject(params string[] keys) => keys.Aggregate(Data, JsonExtension.GetJsonObject);

    public static void Log(string msg)
    {
        if (IsDebug())
            BaseFramework.Log.I(instance, msg);
    }

    public static void LogWarning(string msg) => BaseFramework.Log.W(instance, msg);

    private static string OnOneLine(string text) => text.Replace("\n", "").Replace("\t", "");

#pragma warning disable IDE1006 // The design's name for the start sequence, excepted on this line alone.
    private void _Init(ABTestSetting setting, Action<string?>? onLocalFinish, Action<string?>? onRemoteFinish)
#pragma warning restore IDE1006
    {
        string? text = ConfigHelper.LoadLocalConfig();
        configEntity = string.IsNullOrEmpty(text) ? null : ConfigEntity.ParseData(text);
        onLocalFinish?.Invoke(null);

        if (setting.testGroupId == ABTestSetting.OwnGroup)
            setting.testGroupId = GetPlayerID();
        if (configEntity is not null && !setting.isDebug)
            setting.configVersion = configEntity.configVersion;
        abTestSetting = setting;
        Log($"GroupId: {GetPlayerID()}");
        if (string.IsNullOrEmpty(text))
            LogWarning("LocalConfig config is empty");
        else
            Log("LocalConfig: " + OnOneLine(text));

        ConfigHelper.FetchRemoteConfig(setting, OnFetched, OnFailed);

        void OnFetched(string data)
        {
            onRemoteFinish?.Invoke(data);
            Log("RemoteConfig: " + OnOneLine(data));
        }

        void OnFailed(string error)
        {
            onRemoteFinish?.Invoke(null);
            LogWarning("RemoteConfig load failed, error message: " + error);
        }
    }
}
