using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Play.Shared;

/// <summary>The analytics steps that are sent once for a level, however often it is left and resumed.</summary>
internal static class Funnel
{
    public static void LogOnce(string category, string action, string? label)
    {
        if (PlayerDataManager.funnelInfo.IsSentEvent(action))
            return;

        PlayerDataManager.funnelInfo.SetSentEvent(action, true);
        AnalyticsUtil.LogEvent(category, action, label);
    }

    /// <summary>Lets the next level send these steps again.</summary>
    public static void Rearm(params ReadOnlySpan<string> actions)
    {
        foreach (string action in actions)
            PlayerDataManager.funnelInfo.SetSentEvent(action, false);
    }
}
