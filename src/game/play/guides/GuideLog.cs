using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Play.Guides;

/// <summary>The analytics of the tutorials.</summary>
public static class GuideLog
{
    public static void Shown(string label) =>
        AnalyticsUtil.LogEvent(Analytics.Guide.DLG_GUIDE, Analytics.Guide.KEY_SHOW, label);

    public static void Passed(int step) =>
        AnalyticsUtil.LogEvent(Analytics.GuideStep.ACT_GUIDE, Analytics.GuideStep.KEY_PASS_STEP.Format(step), "");

    /// <summary>Reports a step only the first time that this installation passes it.</summary>
    public static void PassedOnce(int step)
    {
        if (PlayerDataManager.funnelInfo.isGuideRecorder(step))
            return;

        Passed(step);
        PlayerDataManager.funnelInfo.guideRecorder(step);
    }
}
