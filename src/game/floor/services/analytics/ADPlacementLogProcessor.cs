/*
 * Keeps lists of event templates per ad moment for one placement and sends them as analytics
 * events. Templates are registered through AddLogEvent or AddDefaultLogEvent, which return the
 * processor for chaining. OnEvent looks up the moment, fills the placeholders of its templates and
 * passes the texts to AnalyticsUtil through SendLog.
 */
namespace Versewheel.Floor.Services.Analytics;

/// <summary>
/// A placement's analytics templates: %p is its id, %t its ad type, %s the short task id, and %k nothing.
/// </summary>
public sealed class ADPlacementLogProcessor(string mAdPlacementId, string mAdType, string? mCategory)
{
    private const int ShortIdLength = 4;

    private readonly Dictionary<ADLogEventType, List<ADPlacementLogEvent>> logEvents = [];
    private bool hasAddDefaultLog;

    public static void SendLog(string category, string action, string lable) =>
        AnalyticsUtil.LogEvent(category, action, lable);

    public static string GetShortID(string? adTaskID) => adTaskID.CutLast(ShortIdLength);

    public ADPlacementLogProcessor AddLogEvent(ADLogEventType type, string action, string lable) =>
        AddLogEvent(type, new ADPlacementLogEvent(mCategory, action, lable));

    public ADPlacementLogProcessor AddLogEvent(ADLogEventType type, ADPlacementLogEvent logEvent)
    {
        // Creates the list only for the first template of a type, so later ones join it and are
        // sent in the order added.
        logEvents.TryAdd(type, []);
        logEvents[type].Add(logEvent);
        return this;
    }

    public ADPlacementLogProcessor AddDefaultLogEvent()
    {
        // Without this flag a second call would add the defaults again and report a show or click
        // twice.
        if (hasAddDefaultLog)
            return this;

        hasAddDefaultLog = true;
        // Without a category, placement "home" of type "banner" reports under "home_ad_banner".
        string category = string.IsNullOrEmpty(mCategory) ? "%p_ad_%t" : mCategory;
        return AddLogEvent(ADLogEventType.OnAdShow, new ADPlacementLogEvent(category, "show", "%k_%s"))
            .AddLogEvent(ADLogEventType.OnAdClicked, new ADPlacementLogEvent(category, "click", "%k_%s"));
    }

    public void OnEvent(ADLogEventType type, string? adTaskID)
    {
        foreach (var template in logEvents.GetValueOrDefault(type, []))
        {
            SendLog(
                getEventString(template.category, adTaskID),
                getEventString(template.action, adTaskID),
                getEventString(template.lable, adTaskID));
        }
    }

    /// <summary>
    /// The replacements run one after another over the whole text, so a placeholder inside the
    /// placement id is itself filled by a later step. The short task id goes in last and is not
    /// scanned again.
    /// </summary>
    public string getEventString(string str, string? adTaskID) =>
        str.Replace("%p", mAdPlacementId).Replace("%k", "").Replace("%t", mAdType).Replace("%s", GetShortID(adTaskID));
}
