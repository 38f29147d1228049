using ADSDKv3.Common;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Shop.Ads;

/// <summary>Passes the SDK's own analytics events on, dropping those without a name or parameters.</summary>
public sealed class AdAnalyze : IEventListener
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!string.IsNullOrEmpty(eventName) && parameters is { Count: > 0 })
            AnalyticsUtil.LogEvent(eventName, parameters.ToDictionary());
    }
}
