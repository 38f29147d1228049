namespace Versewheel.Floor.Services.Analytics;

/// <summary>The moments of an ad's life that a placement can report.</summary>
public enum ADLogEventType
{
    None,
    Start,
    OnAdLoad,
    OnAdLoadFailed,
    OnAdClicked,
    OnAdClosed,
    OnAdLeavingApplication,
    OnAdShow,
    OnAdShowFailed,
    OnADRewarded,
}
