/*
 * Draws one placement set name from the weighted names in an ad configuration and remembers it.
 * ParseFromJObject collects the weights, lets SelectABVersionPlacement draw, and stores the name
 * with the configuration's version. CheckVersion and IsEnable read a configuration's ABVersion and
 * clear the stored name when it is newer than the stored one, or not above 0. Each value lives in
 * Prefs and in a PerLaunch copy; the setters write both, and the getters read Prefs only while the
 * copy is unset.
 */
using System.Text.Json.Nodes;

namespace ADSDKv3.Common;

/// <summary>Picks a set of placements by the weights of the ad configuration's A/B test. Nothing uses it.</summary>
public static class AbTestVersion
{
    public const string KEY_AB_NAME = "adsdk_ab_name";
    public const string KEY_AB_UPDATE_TIME = "adsdk_ab_update_time";
    public const string KEY_CONFIG_NAME = "adsdk_config_name";
    public const string KEY_AB_VERSION = "adsdk_ab_version";

    private static readonly PerLaunch<string?> ABVerionPlacementName = new();
    private static readonly PerLaunch<string?> ABVerionUpdateTime = new();
    private static readonly PerLaunch<string?> ConfigName = new();
    /// <summary>
    /// int.MaxValue marks a version not yet read from Prefs, since 0 is itself a valid stored
    /// version.
    /// </summary>
    private static readonly PerLaunch<int> CurrentUseABVersion = new(() => int.MaxValue);

    /// <summary>
    /// The first answer is kept for the launch, the default included, so another default passed
    /// later has no effect.
    /// </summary>
    public static string GetABVersionPlacementName(string defaultValue) =>
        ABVerionPlacementName.Value ??= Prefs.GetString(KEY_AB_NAME, defaultValue);

    public static void SetABVersionPlacementName(string name) =>
        Prefs.SetString(KEY_AB_NAME, ABVerionPlacementName.Value = name);

    public static string GetABVersionUpdateTime(string defaultValue) =>
        ABVerionUpdateTime.Value ??= Prefs.GetString(KEY_AB_UPDATE_TIME, defaultValue);

    public static void SetABVersionUpdateTime(string time) =>
        Prefs.SetString(KEY_AB_UPDATE_TIME, ABVerionUpdateTime.Value = time);

    public static string GetConfigName() => ConfigName.Value ??= Prefs.GetString(KEY_CONFIG_NAME, "");

    public static void SetConfigName(string name) => Prefs.SetString(KEY_CONFIG_NAME, ConfigName.Value = name);

    public static int GetCurrentUseABVersion()
    {
        if (CurrentUseABVersion.Value == int.MaxValue)
            CurrentUseABVersion.Value = Prefs.GetInt(KEY_AB_VERSION, 0);
        return CurrentUseABVersion.Value;
    }

    public static void SetCurrentUseABVersion(int version) =>
        Prefs.SetInt(KEY_AB_VERSION, CurrentUseABVersion.Value = version);

    /// <summary>The pick of the weighted "ABTest" names, or an empty text for a configuration without one.</summary>
    public static string ParseFromJObject(JsonObject json)
    {
        if (json["ABTest"] is JsonObject test)
        {
            List<string> names = [];
            List<int> weights = [];
            foreach (var (name, _) in test)
            {
                int weight = JsonUtils.getInt(test, name, 0);
                // A weight of 0 or less drops out. Both lists grow together so that one index
                // means the same entry: a 30, b 0, c 70 gives a, c and 30, 70.
                if (weight > 0)
                    (names, weights) = ([.. names, name], [.. weights, weight]);
            }

            string pick = SelectABVersionPlacement(names, weights);
            // An empty pick leaves the stored name alone, while the version below is stored either
            // way.
            if (pick.Length > 0)
                SetABVersionPlacementName(pick);
            SetCurrentUseABVersion(JsonUtils.getInt(json, "ABVersion", 0));
            return pick;
        }

        // Without a test the configuration's own name is stored, though the caller still gets an
        // empty text.
        if (JsonUtils.getString(json, "placements_name", "") is { Length: > 0 } placements)
            SetABVersionPlacementName(placements);
        if (JsonUtils.getString(json, "update_date", "") is { Length: > 0 } date)
            SetABVersionUpdateTime(date);
        return "";
    }

    /// <summary>A draw from 0 to the total, both included, takes the first name whose running sum reaches it.</summary>
    public static string SelectABVersionPlacement(
        IReadOnlyList<string> names, IReadOnlyList<int> weights, int? draw = null)
    {
        if (weights.Count == 0)
            return "";

        int total = weights.Sum();
        int r = draw ?? Rng.Range(0, total + 1);
        for (int i = 0, sum = 0; i < weights.Count && i < names.Count; i++)
        {
            // With weights 30 and 70, a draw of 30 takes the first name and 31 the second.
            sum += weights[i];
            if (sum >= r)
                return names[i];
        }

        // Reached when a given draw exceeds the total, or when the names run out before the
        // weights.
        return names[^1];
    }

    public static bool CheckVersion(JsonObject json)
    {
        if (GetCurrentUseABVersion() >= JsonUtils.getInt(json, "ABVersion", 0))
            return true;

        AdLog.Log("[abTest]配置文件abVersion版本高于当前, 重置abTest");
        SetABVersionPlacementName("");
        return false;
    }

    public static bool IsEnable(JsonObject json)
    {
        if (JsonUtils.getInt(json, "ABVersion", 0) > 0)
            return true;

        SetABVersionPlacementName("");
        return false;
    }
}
