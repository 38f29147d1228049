namespace Versewheel.Tests;

/// <summary>Reads the analytics events out of a <see cref="RecordingBridge"/>.</summary>
public static class AnalyticsLog
{
    /// <summary>Each event as the service receives it, its parts joined by blanks: "act_gems reward_spin 25".</summary>
    public static List<string> Analytics(this RecordingBridge bridge) =>
        [
            .. bridge.ArgsOf("com.halvane.util.firebase.AnalyticsUtil", "logEvent")
                .Select(args => string.Join(' ', args)),
        ];
}
