using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Hooks;

/// <summary>What the wallet's analytics need to know of the play screen that is showing.</summary>
internal sealed record PlayScreenProbe(string SceneName, string AnalyticsValue)
{
    /// <summary>Null outside the play scenes.</summary>
    public static PlayScreenProbe? Current => FloorHooks.PlayScreen.Get() is { } controller
        ? new PlayScreenProbe(controller.GetSceneName(), controller.GetAnalyticsEventValue() ?? "")
        : null;

    /// <summary>The daily challenge's play screen rather than a main level's.</summary>
    public bool IsDaily => SceneName == Const.Scene.DAILY_CHALLENGE;
}
