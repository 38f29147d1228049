using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.ACTROURNEY;

namespace Versewheel.Meta.Tourney;

/// <summary>Tells a tourney's final rank and pays its coins. The back key leaves them to be collected later.</summary>
public sealed partial class TournamentRewardDialog : BaseDialog
{
    private TourneyInfo tourneyInfo_ = null!;
    private Action? onReward_;
    private bool isLast_;
    private DateTime _startTime;
    private string analyticsKey_ = Words.DLG_ROURNEY_REWARD;

    /// <param name="tourneyInfo">The tourney to pay.</param>
    /// <param name="onReward">Stores or deletes the record once it is marked as collected.</param>
    /// <param name="isLast">Whether a newer tourney has begun since.</param>
    public void Init(TourneyInfo tourneyInfo, Action? onReward, bool isLast)
    {
        (tourneyInfo_, onReward_, isLast_, _startTime) = (tourneyInfo, onReward, isLast, tourneyInfo.StartTime);
        analyticsKey_ = isLast ? Words.DLG_LASTROURNEY_REWARD : Words.DLG_ROURNEY_REWARD;
        SetInfo();
        AnalyticsUtil.LogEvent(analyticsKey_, Words.KEY_SHOW);
    }

    public void OnCollectClick()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        AnalyticsUtil.LogEvent(analyticsKey_, Words.KEY_CLICK_BTN_COLLCET, Words.RANK_NUMBER.Format(tourneyInfo_.Rank));

        // A day roll behind the open dialog reuses the record for the next tourney, and keeps this reward as the last.
        if (tourneyInfo_.StartTime == _startTime)
        {
            if (tourneyInfo_.Reward > 0)
                Pay(tourneyInfo_.Reward);
            TourneyManager.instance.OnReward(tourneyInfo_);
            onReward_?.Invoke();
        }

        Close();
    }

    public override void Close()
    {
        AnalyticsUtil.LogEvent(analyticsKey_, Words.KEY_CLOSE);
        base.Close();
    }

    private void SetInfo()
    {
        bool hasReward = tourneyInfo_.Reward > 0;
        string[] formats = hasReward ? descFormatRewards : descFormatNoRewards;
        rankText.Text = tourneyInfo_.ShowRankString;
        descText.Text = Localization.Text(formats[isLast_ ? 1 : 0], TourneyTexts.Rank(tourneyInfo_.Rank));
        rewardText.Node.Parent!.Active = _celebration.Active = hasReward;
        rewardText.Text = $"{tourneyInfo_.Reward}";
        collectText.Text = Localization.Text(hasReward ? Const.TextKey.COMMON_COLLECT : Const.TextKey.COMMON_CLOSE);
    }

    private void Pay(int coins)
    {
        // The record is spent before the coins land; should the game be killed between, the next start pays them.
        CoinFlights.PromiseAndFly(
            coins, Const.Analytics.Gems.KEY_REWARD_ROURNEY, coinImgRectTransform, showImmediately: false);
    }
}
