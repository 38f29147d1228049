/*
 * Handles the install's conversion data, which arrives as a JSON text. OnDidReceiveConversionData
 * stores the media source in Prefs, where GetMediaSource reads it, and reports the install source
 * through AnalyticsUtil on a first launch. It then copies chosen members to Firebase user
 * properties, along with the A/B group and the language. A text that is not a JSON object is
 * logged and leaves the stored source as it was.
 */
using System.Text.Json.Nodes;
using ABTest;
using GameSDK.Firebase;
using Properties = Versewheel.Floor.Data.Constants.Const.Analytics.UserProperties;
using Source = Versewheel.Floor.Data.Constants.Const.Analytics.Source;

namespace Versewheel.Floor.Services.Analytics;

/// <summary>Stores where the install came from, and tells the analytics service.</summary>
public static class AFInitedLog
{
    public const string MEDIA_SOURCE = "MEDIA_SOURCE";

    // Each member becomes the user property of the same name, behind its prefix.
    private static readonly (string Member, string Prefix)[] Copied =
    [
        (Properties.MEDIA_SOURCE, ""), (Properties.AF_STATUS, ""),
        (Properties.CAMPAIGN, "c_"), (Properties.CAMPAIGN_ID, "c_"),
        (Properties.ADSET_ID, "a_"), (Properties.AD_ID, "a_"),
        (Properties.COST_CENTS_USD, ""), (Properties.AF_SITEID, "s_"),
        (Properties.AF_CHANNEL, ""),
    ];

    /// <summary>As of the last conversion data, which may be an earlier run's; empty before any.</summary>
    public static string GetMediaSource() => Prefs.GetString(MEDIA_SOURCE);

    public static void OnDidReceiveConversionData(string conversionData)
    {
        Log.I(nameof(AFInitedLog), "config:" + conversionData);
        if (JsonExtension.ParseObject(conversionData) is not { } data)
        {
            Log.E(nameof(AFInitedLog), "Convert string to json failse: it is not a JSON object");
            return;
        }

        // Written even when the member is missing, in which case an empty text replaces the
        // earlier source.
        Prefs.SetString(MEDIA_SOURCE, data.GetString(Properties.MEDIA_SOURCE));
        // GetBool takes true as a JSON boolean or as a text, and also a number such as 1; a
        // missing member counts as false.
        if (data.GetBool("is_first_launch"))
            LogInstallSource(data);

        FirebaseAnalyticsUtil.SetUserProperty(Properties.ABTEST_GOURP_ID, $"{ABTestManager.GetPlayerID()}");
        FirebaseAnalyticsUtil.SetUserProperty(Properties.ABTEST_LANGUAGE, LocalUtil.GetLanguage());
        foreach (var (member, prefix) in Copied)
        {
            // An empty or missing member is skipped, leaving its property untouched. A campaign
            // "spring" is sent as "c_spring".
            if (data.GetString(member) is { Length: > 0 } value)
                FirebaseAnalyticsUtil.SetUserProperty(member, prefix + value);
        }

        FirebaseAnalyticsUtil.SetUserProperty(Properties.ADID, "AAID");
    }

    private static void LogInstallSource(JsonObject data)
    {
        string status = data.GetString(Properties.AF_STATUS), source = data.GetString(Properties.MEDIA_SOURCE);
        if (status.Length == 0)
            return;

        bool isOrganic = status == "Organic";
        // An organic status wins over any media source in the data; otherwise the source itself is
        // the label, or NO_SET when it is empty.
        AnalyticsUtil.LogEvent(
            Source.SOURCE,
            Source.KEY_MEDIA_SOURCE,
            isOrganic ? Source.ORGANIC : source.Length > 0 ? source : Source.NO_SET);
        // Reports only that a campaign exists; its name travels as a user property instead.
        if (!isOrganic && data.GetString(Properties.CAMPAIGN).Length > 0)
            AnalyticsUtil.LogEvent(Source.SOURCE, Source.KEY_CAMPAIGN);
    }
}
