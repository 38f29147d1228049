/*
 * Picks the configuration text to start with and fetches a newer one. LoadLocalConfig reads the
 * cached file and the built-in resource, compares their versions through ConfigEntity.ParseData
 * and returns the winner, copying the built-in text to the cache when it wins. FetchRemoteConfig
 * builds the URL and headers from an ABTestSetting, hands them to RemoteConfigHelper, and on a
 * valid reply overwrites the same cache file before it reports success. IO and access errors on
 * that file end as a warning, not as an exception.
 */
using ResFramework;

namespace ABTest;

/// <summary>Chooses between the cached and the built-in configuration, and asks the service for a newer one.</summary>
public static class ConfigHelper
{
    private static string CacheFile => Path.Combine(Device.DataFolder, ABTestSetting.localConfigPath);

    public static string? LoadLocalConfig()
    {
        string? cached = LoadLocalCache(), builtIn = LoadLocalResText();

        // The cache is parsed first, so that it is the one an app update demotes.
        int cachedVersion = ConfigEntity.ParseData(cached).configVersion;
        // A tie goes to the built-in text: cached 6 against built-in 5 returns the cache, but 5
        // against 5 rewrites it. With no cache on a fresh install, the built-in text is the one
        // demoted, and 0 against 0 still picks it.
        if (ConfigEntity.ParseData(builtIn).configVersion < cachedVersion)
            return cached;

        ABTestManager.Log("save res file to cache file");
        SaveConfigToCache(builtIn);
        return builtIn;
    }

    public static string? LoadLocalCache()
    {
        string? text = LoadFile(CacheFile);
        if (text is not null)
            ABTestManager.Log("load from cache file");
        return text;
    }

    public static string? LoadLocalResText()
    {
        ABTestManager.Log("load local res file");
        return ResourcesManager.instance.Load<TextAsset>(ABTestSetting.localConfigPath + "-android")?.Text;
    }

    public static string? LoadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            ABTestManager.LogWarning(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// A null text leaves an empty file, which the next load parses as version 0 without data.
    /// </summary>
    public static void SaveConfigToCache(string? text)
    {
        try
        {
            FileUtil.CreateParentDirectory(CacheFile);
            File.WriteAllText(CacheFile, text);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            ABTestManager.LogWarning(fault.Message);
        }
    }

    public static void FetchRemoteConfig(ABTestSetting setting, Action<string> onSuccess, Action<string> onFailure)
    {
        RemoteConfigHelper.instance.Fetch(GetRequestUrl(setting), GetRequestHeader(setting), OnReply, onFailure);

        void OnReply(string reply)
        {
            // The data member may be an object or a text holding JSON, since ToString gives a
            // parsable document for both.
            if (GetContentData(reply) is { } data && IsConfigValid(data))
            {
                SaveConfigToCache(data);
                onSuccess(data);
            }
            else
            {
                onFailure("config data is null");
            }
        }
    }

    public static string GetRequestUrl(ABTestSetting setting) =>
        $"{setting.remoteUrl}?abTestGroupId={setting.testGroupId}&configVersion={setting.configVersion}"
        + $"&version={setting.appVersion}&platform=android&app={setting.appPackageName}"
        + string.Concat(LocaleOf(setting).Select(pair => $"&{pair.Key}={pair.Value}"));

    public static Dictionary<string, string> GetRequestHeader(ABTestSetting setting) => new(
    [
        new("app", setting.appPackageName!),
        new("version", setting.appVersion!),
        new("apiVersion", "1"),
        .. LocaleOf(setting),
        new("platform", "Android"),
    ]);

    /// <summary>The configuration document inside a reply whose status says success; otherwise null.</summary>
    public static string? GetContentData(string reply) =>
        JsonExtension.ParseObject(reply) is { } body
        && body.GetJsonObject("status") is { } status
        && status.GetInt("code") == 0
            ? body["data"]?.ToString()
            : null;

    /// <summary>
    /// ParseData stores the app version as a side effect. After an update, a call made before
    /// LoadLocalConfig would use up the demotion meant for the cache.
    /// </summary>
    public static bool IsConfigValid(string? text) => ConfigEntity.ParseData(text).data is not null;

    /// <summary>
    /// Feeds both the URL and the headers, so an unset language or country is left out of both
    /// instead of being sent empty.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> LocaleOf(ABTestSetting setting)
    {
        if (!string.IsNullOrEmpty(setting.language))
            yield return new("language", setting.language);
        if (!string.IsNullOrEmpty(setting.country))
            yield return new("country", setting.country);
    }
}
