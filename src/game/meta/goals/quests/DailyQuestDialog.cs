/*
 * Pays one quest as soon as Init runs and keeps the coins back until Close, which flies them from
 * coinImage. Init must therefore run once per claim, as a second call would promise the rewards
 * again.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Coins;
using LevelData = Versewheel.Floor.Records.Rewards.TaskBeanData.LevelData;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>Claims one quest in a dialog of its own. The panel claims in place, so no screen opens this.</summary>
public sealed partial class DailyQuestDialog : BaseDialog
{
    public string formatString { get; } = "dlg_daily_quest_desc";

    public int expectedRewardCoin { get; private set; }

    public void Init(string desc, Sprite?[] sprites, LevelData row)
    {
        _descText.Text = Localization.Text(formatString, desc);
        _view.line.Init(sprites, row.rewardBeans);
        // Promises come before the claim event and the hand-over after it, the order GoalRewards
        // relies on. Rewards other than coins add 0 here.
        foreach (var reward in row.rewardBeans)
            expectedRewardCoin += GoalRewards.PromiseQuest(reward);
        EventManager.instance.DispatchEvent(new DailyTaskClaimEvent(row));
        GoalRewards.HandOverQuest(row.rewardBeans);
    }

    public void OnClickClose() => Close();

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        // Emptied before the flight, so the same coins can't be flown twice.
        int coins = expectedRewardCoin;
        expectedRewardCoin = 0;
        CoinFlights.Fly(coins, Const.Analytics.Gems.KEY_REWARD_DAILY_TASK, coinImage);
        base.Close();
    }
}
