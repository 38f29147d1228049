/*
 * Runs the offer of coins for a rewarded video. OnWatchClick shows a ready video at once, or
 * raises the waiting panel and starts a chain of delayed looks, where each CheckVideo that finds
 * nothing schedules the next. Both ways meet in ShowVideo, whose callbacks end in AfterVideo. The
 * wait is held in the panel's Active flag, the count of looks and the pending task, so stopping it
 * means clearing all three.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.FreeCoins;

namespace Versewheel.Shop.Ads;

/// <summary>
/// Offers 25 coins for a video. Without one ready it looks once a second and gives up after nine looks; a video
/// watched out flies the coins, and the dialog stays for another.
/// </summary>
public sealed partial class FreeCoinsDialog : BaseDialog
{
    public const int Reward = Const.Value.REWARD_VIDEO_COUNT;
    private const float CheckSeconds = 1;
    private const int MostChecks = 9;
    private const float InputBackSeconds = 1;

    /// <summary>
    /// Looks that have failed in the present wait. It must be back at 0 before the next wait, or
    /// that one would give up early.
    /// </summary>
    private int _currentLoadingTime;
    private FrameTask? _loading;
    private bool _holdsInput;

    public void OnWatchClick()
    {
        AnalyticsUtil.LogEvent(Events.DLG_SHOP_CLOSE_VIDEO, Events.KEY_CLICK_BTN_WATCH, "");
        AnalyticsUtil.LogEvent(GameAdID.RewardGame, Const.Analytics.AD.KEY_CALL, Const.Analytics.AD.VALUE_SHOP_CLOSE);
        // Only this first look passes requestIfFail and sendCall as true; the repeated ones pass
        // false, so waiting doesn't request or log again each second.
        if (RewardPlacement.IsCanShowAD(
            GameAdID.RewardGame, Const.Analytics.AD.VALUE_SHOP_CLOSE, requestIfFail: true, sendCall: true))
        {
            ShowVideo();
            return;
        }

        loadingPanel.Active = true;
        StartLoading();
    }

    public void OnLoadingCloseClick()
    {
        StopLoading();
        CloseLoading();
    }

    public void OnLoadingFailedClick() => failedPanel.Active = false;

    public void OnLoadingFailed() => failedPanel.Active = true;

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        // Cancelled first, so that a pending look can't start a video over a closing dialog.
        StopLoading();
        base.Close();
        AnalyticsUtil.LogEvent(Events.DLG_SHOP_CLOSE_VIDEO, Events.KEY_CLOSE, "");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // If the template can't be loaded, the panel simply shows no circle.
        ResourcesManager.instance.Load<Template>(Const.Resources.LOADING_CIRCLE)
            ?.Instantiate(loadingParent)
            .At(Place.Fill);
        hintTmp.Text = Localization.Text(Const.TextKey.DLG_FREE_COINS_HINT, Reward);
        AnalyticsUtil.LogEvent(Events.DLG_SHOP_CLOSE_VIDEO, Events.KEY_SHOW, "");
    }

    // Gone before its second was up, it must not leave the input off.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        GiveInputBack();
    }

    protected override void OnBackClick()
    {
        // Back answers the overlay that is up. With neither up it does nothing, so the offer is
        // left through its own close button.
        if (loadingPanel.Active)
            OnLoadingCloseClick();
        else if (failedPanel.Active)
            OnLoadingFailedClick();
    }

    private void StartLoading() => _loading = this.Delay(CheckSeconds, CheckVideo);

    private void StopLoading()
    {
        _loading?.Cancel();
        _loading = null;
    }

    private void CheckVideo()
    {
        _loading = null;
        // A ready video is played only while the waiting panel is still up.
        if (RewardPlacement.IsCanShowAD(
                GameAdID.RewardGame, Const.Analytics.AD.VALUE_SHOP_CLOSE, requestIfFail: false, sendCall: false)
            && loadingPanel.Active)
        {
            ShowVideo();
            return;
        }

        // The eighth miss makes the count 8 and schedules another look; the ninth makes it 9,
        // which ends the wait about nine seconds after the tap.
        if (++_currentLoadingTime < MostChecks)
        {
            StartLoading();
            return;
        }

        CloseLoading();
        failedPanel.Active = true;
    }

    private void CloseLoading()
    {
        loadingPanel.Active = false;
        _currentLoadingTime = 0;
    }

    // The waiting panel stays up under the video until it closes.
    private void ShowVideo()
    {
        ADPlacementLogProcessor.SendLog(
            GameAdID.RewardGame, Const.Analytics.AD.KEY_SHOW_FROM, Const.Analytics.AD.VALUE_SHOP_CLOSE);
        // Made right before the showing, so this object is the one that hears the callbacks. A
        // reward reported as incomplete pays nothing, and closing only tidies up.
        var video = new RewardPlacement(GameAdID.RewardGame)
        {
            onAdRewarded = (_, isComplete) =>
            {
                if (isComplete)
                    AfterVideo(withReward: true);
            },
            onAdClosed = _ => AfterVideo(withReward: false),
        };
        video.SetFrom(Const.Analytics.AD.VALUE_SHOP_CLOSE);
        video.ShowAD();
    }

    /// <summary>
    /// Can run twice for one video, for the reward and for the close, in either order. The tidying
    /// gives the same state both times, and only the reward call goes on to the coins.
    /// </summary>
    private void AfterVideo(bool withReward)
    {
        if (loadingPanel.Active)
            CloseLoading();
        _currentLoadingTime = 0;
        if (!withReward || !this.Exists())
            return;

        // Set before the input goes off, so that OnDestroyed knows to turn it on again if the
        // dialog goes within the second.
        _holdsInput = true;
        EventSystemManager.instance.EventDisable();
        // Must come before the save, which would otherwise write the player's data without this
        // reward.
        CoinFlights.PromiseAndFly(
            Reward, Const.Analytics.Gems.KEY_REWARD_VIDEO_SHOP, coinRectTransform, showImmediately: false);

        // Nothing else records the video, so a kill before the next timed save would lose its coins.
        Prefs.Save();
        this.Delay(InputBackSeconds, GiveInputBack);
    }

    /// <summary>
    /// Reached from the delay and from OnDestroyed. The flag lets only the first of them through,
    /// so one disable isn't answered by two enables.
    /// </summary>
    private void GiveInputBack()
    {
        if (!_holdsInput)
            return;

        _holdsInput = false;
        EventSystemManager.instance.EventEnable();
    }
}
