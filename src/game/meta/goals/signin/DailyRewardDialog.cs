using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Versewheel.Shop.Ads;
using Ads = Versewheel.Floor.Data.Constants.Const.Analytics.AD;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DailyRewardClaim;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>
/// Grants the day's gift as it opens and signs the day in; its coins fly when it closes, and wait in the pending pool
/// until then.
/// </summary>
public sealed partial class DailyRewardDialog : BaseDialog
{
    private readonly List<DailyRewardDialogItem> _cells = [];

    public RewardBean[] rewardBeans { get; private set; } = [];

    public int days { get; private set; }

    public bool canShowAd { get; private set; }

    /// <summary>The coins this opening put in the pending pool and has not yet flown.</summary>
    public int expectedRewardCoin { get; private set; }

    private string DayLabel => Words.VALUE_DAY.Format(days);

    public void Init(RewardBean[]? rewards)
    {
        rewardBeans = rewards ?? [];
        foreach (var reward in rewardBeans)
        {
            var cell = _cellTemplate.Instantiate(_rewardPanel);
            cell.Init(reward);
            _cells.Add(cell);
        }

        days = PlayerDataManager.signInInfo.signInDays + 1;
        AnalyticsUtil.LogEvent(Words.DLG_DAILY_REWARD_CLAIM, Words.KEY_SHOW, DayLabel);
        AnalyticsUtil.LogEvent(
            Words.DLG_DAILY_REWARD_CLAIM, canShowAd ? Words.KEY_SHOW_BTN_VIDEO : Words.KEY_SHOW_BTN_CLOSE, DayLabel);
        Reward();
    }

    /// <summary>Nothing is granted for a day without rewards, and the day stays due.</summary>
    public void Reward()
    {
        if (rewardBeans.Length == 0)
            return;

        foreach (var reward in rewardBeans)
            expectedRewardCoin += GoalRewards.PromiseGift(reward);
        EventManager.instance.DispatchEvent(new DailyRewardEvent(false));
        PlayerDataManager.signInInfo.Sign();

        // The day is saved with the promised gift, and only then are the items given, each in a save of its own.
        Prefs.Save();
        GoalRewards.HandOverGift(rewardBeans);
    }

    public void OnCloseClick()
    {
        if (!canShowAd)
            AnalyticsUtil.LogEvent(Words.DLG_DAILY_REWARD_CLAIM, Words.KEY_CLICK_BTN_CLOSE, DayLabel);
        EventManager.instance.DispatchEvent(new DailyRewardItem.DailyRewardCloseEvent());
        Close();
    }

    /// <summary>A video watched to the end brings the extra coins; either way this dialog closes after it.</summary>
    public void OnVideoClick()
    {
        ADPlacementLogProcessor.SendLog(GameAdID.RewardGame, Ads.KEY_SHOW_FROM, Ads.VALUE_DAILYREWAD);
        var video = new RewardPlacement(GameAdID.RewardGame)
        {
            onAdRewarded = (_, watched) =>
            {
                if (watched)
                    DialogManager.instance.Open(Const.Dialog.EXTRA_REWARD);
            },
            onAdClosed = _ => Close(),
        };
        video.SetFrom(Const.Analytics.RewardAd.VALUE_DAILY_REWARD);
        video.ShowAD();
        AnalyticsUtil.LogEvent(Words.DLG_DAILY_REWARD_CLAIM, Words.KEY_CLICK_BTN_VIDEO, DayLabel);
    }

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        // Spent before it flies, so that a second close finds nothing to pay.
        int coins = expectedRewardCoin;
        expectedRewardCoin = 0;
        CoinFlights.Fly(coins, Const.Analytics.Gems.KEY_REWARD_DAILY_REWARD, _coinImage);
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        canShowAd = RewardPlacement.IsCanShowAD(GameAdID.RewardGame, Ads.VALUE_DAILYREWAD, true, true);
        _videoPanel.Active = canShowAd;
        _videoRewardText.Text = Localization.Text(
            Const.TextKey.DLG_DAILY_REWARD_VIDEO_REWARD, Const.Value.REWARD_VIDEO_DAILY_REWARD_COUNT);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (canShowAd)
            ShowCloseLook();
    }
}
