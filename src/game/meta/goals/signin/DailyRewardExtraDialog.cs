using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Coins;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>
/// The 50 coins of a video watched after the sign-in. Closed without the claim, they wait for the next start.
/// </summary>
public sealed partial class DailyRewardExtraDialog : BaseDialog
{
    private bool _claimed;

    public RewardBean rewardBean { get; } = new(RewardBean.Type.Coin, Const.Value.REWARD_VIDEO_DAILY_REWARD_COUNT);

    public void OnClaimClick()
    {
        if (dialogStatus != DialogStatus.Opened || _claimed)
            return;

        _claimed = true;
        CoinFlights.Fly(rewardBean.count, Const.Analytics.Gems.KEY_REWARD_VIDEO_DAILY_REWARD, _coinImage);
        Close();
    }

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        EventManager.instance.DispatchEvent(new DailyRewardItem.DailyRewardCloseEvent());
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _rewardCell.Init(rewardBean);
        PendingCoins.Promise(rewardBean.count);

        // Nothing else records the video, so a kill before the next timed save would lose its coins.
        Prefs.Save();
    }
}
