using GameUtil;
using Versewheel.Floor.Display;
using Versewheel.Floor.Hooks;

namespace Versewheel.Verses.Cards;

/// <summary>Shares a card as it stands on the screen.</summary>
public static class CardSharing
{
    /// <summary>The share counts once there is a picture, whatever the share sheet makes of it.</summary>
    public static void Share(Node area, string cardName, Action? counted = null)
    {
        Log.I(nameof(CardSharing), "start share card");
        EventSystemManager.instance.EventDisable();

        // On a host that outlives the view, so that input always comes back.
        FrameTaskExecutor.instance.StartRoutine(ScreenshotUtil.Capture(area, file =>
        {
            EventSystemManager.instance.EventEnable();
            if (file is null)
                return;

            if (!ShareUtil.ShareImage(file))
                Log.W(nameof(CardSharing), "share card failed!");

            CardInfoHelper.instance.Share(cardName);
            FloorHooks.AchievementReports.Get().OnShareCard();
            counted?.Invoke();
        }));
    }
}
