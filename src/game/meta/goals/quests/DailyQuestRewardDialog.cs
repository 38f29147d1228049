using Versewheel.Services.Analytics;
using Words = Versewheel.App.Data.Const.Analytics;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>Pays the quests that an older set left finished and unclaimed. Their coins fly when it closes.</summary>
public sealed partial class DailyQuestRewardDialog : BaseDialog
{
    public void Init(Sprite?[] sprites, RewardBean[] rewards)
    {
        view.Init(sprites, rewards);

        // A second showing finds the set already paid.
        var manager = DailyTaskManager.instance;
        if (manager.lastReceiveTaskInfo is null)
            return;

        // Granted before the set is dropped, because dropping it saves, and the grant must be in that save.
        view.DoClaim();
        manager.DropLeftovers();
        EventManager.instance.DispatchEvent(new DailyTaskCleanEvent());
        AnalyticsUtil.LogEvent(Words.DailyTaskClaim.ACT_DAILY_QUEST, Words.DailyTaskClaim.KEY_RECEIVE_AUTO, "");
    }

    public void OnClaim() => Close();

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        GoalRewards.FlyPending(GoalRewards.PendingCoins, Words.Gems.KEY_REWARD_DAILY_TASK, coinImage);
        base.Close();
    }
}
