using GameUtil;
using ResFramework;
using Versewheel.Floor.Display;
using Versewheel.Floor.Services.Analytics;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DLGBADGE;

namespace Versewheel.Meta.Badges;

/// <summary>Shares the page on show as a picture with the game's mark. It counts for no achievement.</summary>
public static class BadgeSharing
{
    public const string Watermark = "ui_badges_show_icon";

    public static void Share(BadgesListPanel pager, Action? finish)
    {
        if (pager.Selected is not { } bean)
        {
            finish?.Invoke();
            return;
        }

        pager.ShowControls(false);
        AnalyticsUtil.LogEvent(Words.DLG_BADGE, Words.KEY_CLICK_BTN_SHARE, BadgeLook.AnalyticsLabel(bean));
        EventSystemManager.instance.EventDisable();

        // The canvas is always 720 wide, so the mark keeps its own size.
        // A failed picture must still give the input back.
        var mark = ResourcesManager.instance.Load<Sprite>(Watermark);
        FrameTaskExecutor.instance.StartRoutine(ScreenshotUtil.Capture(pager.Story, file =>
        {
            EventSystemManager.instance.EventEnable();
            if (file is not null)
                ShareUtil.ShareImage(file);
            finish?.Invoke();
            if (pager.Exists())
                pager.ShowControls(true);
        }, watermask: mark));
    }
}
