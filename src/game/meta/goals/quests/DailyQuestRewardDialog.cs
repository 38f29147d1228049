using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>Pays the quests that an older set left finished and unclaimed. Their coins fly when it closes.</summary>
public sealed partial class DailyQuestRewardDialog : BaseDialog
{
    // Its own grant, not all that the pool holds: other givers keep their promised coins there too.
    private int _coins;

    public void Init(Sprite?[] sprites, RewardBean[] rewards)
    {
        _view.Init(sprites, rewards);

        // A second showing finds the set already paid.
        var manager = DailyTaskManager.instance;
        if (manager.lastReceiveTaskInfo is null)
            return;

        // Dropping the set is the record of this payout, saved with its promised rewards.
        _coins += _view.DoClaim(manager.DropLeftovers);
        EventManager.instance.DispatchEvent(new DailyTaskCleanEvent());
        AnalyticsUtil.LogEvent(Words.DailyTaskClaim.ACT_DAILY_QUEST, Words.DailyTaskClaim.KEY_RECEIVE_AUTO, "");
    }

    public void OnClaim() => Close();

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        int coins = _coins;
        _coins = 0;
        CoinFlights.Fly(coins, Words.Gems.KEY_REWARD_DAILY_TASK, coinImage);
        base.Close();
    }
}
