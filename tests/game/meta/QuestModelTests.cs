/*
 * Tests the daily quests below their screen: reading the table, adding up rewards, choosing the
 * group, timing the refresh at noon and counting progress. The first two tests build TaskBeanData
 * and CurrentTaskInfo by hand, while the others work through the shared DailyTaskManager and the
 * stored Record. Tests of the draw set the record and the clock before they ask for the manager,
 * because its choice depends on both. Stored sets are text, with slots joined by bars and each
 * slot holding its quest, progress and claimed flag.
 */
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Meta.Goals;
using Versewheel.Playtest.Driving;
using LevelData = Versewheel.Floor.Records.Rewards.TaskBeanData.LevelData;

namespace Versewheel.Tests.Meta;

public sealed class QuestModelTests : GameTest
{
    /// <summary>
    /// Sound rows stand among ones the reader must cope with: a level of 0, an empty reward, an
    /// empty list, text in place of a list, numbers given as text and an entry without levels.
    /// </summary>
    private const string Table = """
        {
          "random": {
            "coin": [{ "levels": [
              { "level": 1, "condition": 10, "reward": "1,5", "desc": "Collect {0} coins" },
              { "level": 0, "condition": 99, "reward": "1,99" },
              { "level": 2, "condition": 30, "reward": "" },
              { "level": 1, "condition": 20, "reward": "1,7|2,1" }
            ] }],
            "card": [],
            "extra_word": "none",
            "combo": [{ "subtype": "great", "levels": [{ "level": "2", "condition": "4.9", "reward": "1,40" }] }]
          },
          "first_1": {
            "extra_word": [{ "levels": [{ "level": 1, "condition": 3, "reward": "1,20" }] }],
            "coin": [{ "subtype": "" }],
            "combo": [{ "levels": [{ "level": 1, "condition": 2, "reward": "1,9" }] }]
          }
        }
        """;

    public QuestModelTests() => Game.Returning().LaunchToHome();

    private static DailyTaskInfo Record => PlayerDataManager.dailyTaskInfo;

    [Fact]
    public void TheTableStopsAtAnEntryWithoutLevelsAndSkipsRowsWithoutALevelOrAReward()
    {
        var table = new TaskBeanData(Table);

        // In "random" the empty card list and the text under extra_word are passed over, and combo
        // behind them is still read.
        Assert.Equal(["coin", "combo"], table.GetTypes("random"));
        // In "first_1" the coin entry without levels ends the reading of the group, so the valid
        // combo after it is missing, as the last check confirms.
        Assert.Equal(["extra_word"], table.GetTypes("first_1"));
        var coin = table.GetTaskData("random", "coin", "", 1)!;
        // Level 1 appears twice and the later row wins, with condition 20 and two rewards, "1,7"
        // and "2,1".
        Assert.Equal((20, "coin--1-random", 2), (coin.condition, coin.ToString(), coin.rewardBeans.Length));
        Assert.Null(table.GetTaskData("random", "coin", "", 2));
        Assert.Null(table.GetTaskData("random", "coin", "", 0));
        var combo = table.GetTaskData("random", "combo", "great", 2)!;
        // The text "4.9" is cut to 4, not rounded to 5.
        Assert.Equal((4, "combo-great-2-random"), (combo.condition, combo.ToString()));
        Assert.Null(table.GetTaskData("first_1", "combo", "", 1));
    }

    [Fact]
    public void FinishedUnclaimedQuestsPayOneTotalOfEachKindAndTheirRowsKeepTheirOwn()
    {
        static RewardBean Coins(int count) => new(RewardBean.Type.Coin, count);
        static LevelData Row(int level, params RewardBean[] rewards) =>
            new("random", "coin", "", level, "", 10, rewards);
        LevelData[] rows =
            [Row(1, Coins(20)), Row(2, new RewardBean(RewardBean.Type.Hint, 1), Coins(15)), Row(3, Coins(50))];
        var set = new DailyTaskManager.CurrentTaskInfo(rows);
        (set.progresses[0], set.progresses[1], set.progresses[2]) = (10, 12, 10);
        // Marks the third quest as claimed; it has reached its goal like the others but must not
        // pay again.
        set.status[2] = true;

        // Progress of 10 and 12 meets the condition of 10, so the first two quests pay 20 + 15 =
        // 35 coins and one hint. The claimed 50 stay out.
        Assert.Equal([Coins(35), new RewardBean(RewardBean.Type.Hint, 1)], set.GetAllRewardBeans());
        // The total needs a reward object of its own. Adding into the first row's would turn its
        // 20 into 35.
        Assert.Equal(20, rows[0].rewardBeans[0].count);
        Assert.Equal("coin--1-random,10,0|coin--2-random,12,0|coin--3-random,10,1", set.ToString());
    }

    /// <summary>
    /// At 9:00 the last refresh counts as yesterday's noon, with three hours to go. Half a second
    /// before noon is too close, so today's noon counts as past and the wait runs to tomorrow's, 24
    /// hours and half a second.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, -1, 3 * 3600)]
    [InlineData(11, 59, 59.5, 0, (24 * 3600) + 0.5)]
    public void TheFirstQuestsComeFromTheFirstGroupAndTheNextAtTheFirstNoonASecondAway(
        int hour, int minute, double second, int refreshedDay, double restSeconds)
    {
        Forget("");
        var today = Game.Clock.Now.Date;
        Game.Clock.Now = today.AddHours(hour).AddMinutes(minute).AddSeconds(second);

        var manager = DailyTaskManager.instance;
        var rows = manager.currentTaskInfo.levelDatas;
        Assert.All(rows, row => Assert.Equal("first_1", row!.group));
        Assert.Equal([1, 2, 3], rows.Select(row => row!.level));
        // The three slots follow the order of the types in the table, with levels 1, 2 and 3 in
        // turn.
        Assert.Equal(manager.taskBeanData.GetTypes("first_1").Take(3), rows.Select(row => row!.mainType));
        Assert.Equal((today.AddDays(refreshedDay).AddHours(12), 1), (Record.lastRefreshTime, Record.refreshTaskCount));
        Assert.Equal(restSeconds, manager.GetRestTime().TotalSeconds, 3);
        // One refresh has been counted, so the name already points to the group of the next draw.
        Assert.Equal("first_2", manager.GetGroupName());
    }

    [Fact]
    public void AStoredSetFromBeforeGroupsReadsAsRandomAndItsPlayerDrawsFromRandomBeforeTheFirstGroup()
    {
        // The old form has no group after the level. The second quest asks for a level 9 that the
        // table does not hold.
        Forget("coin--1,0,0|extra_word--9,4,1");
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(9);

        var old = DailyTaskManager.CurrentTaskInfo.Parse(Record.currentTaskInfos, new TaskBeanData())!;
        // A quest that cannot be found keeps its slot as null and is left out when the set is
        // written again.
        Assert.Equal(("random", null), (old.levelDatas[0]!.group, old.levelDatas[1]));
        Assert.Equal("coin--1-random,0,0", old.ToString());

        var manager = DailyTaskManager.instance;
        // A player with a stored set gets this draw from "random" and it is not counted, so the
        // next refresh still begins with the first group.
        Assert.Equal(0, Record.refreshTaskCount);
        Assert.All(manager.currentTaskInfo.levelDatas, row => Assert.Equal("random", row!.group));
        manager.RefreshLevelData();
        Assert.All(manager.currentTaskInfo.levelDatas, row => Assert.Equal("first_1", row!.group));
    }

    [Fact]
    public void AnUpdatePastTheGoalFinishesTheQuestOnceAndAFinishedQuestGoesOnCountingUnannounced()
    {
        Game.Clock.Now = Game.Clock.Now.Date.AddHours(9);
        var manager = DailyTaskManager.instance;
        var set = manager.currentTaskInfo;
        // The slot is looked up by type, so the test does not rely on the order of the table.
        int slot = Array.FindIndex(set.levelDatas, row => row?.mainType == DailyTaskUpdateEvent.TYPE_COIN);
        var row = set.levelDatas[slot]!;
        // Ten short of the goal, so the update of 30 overshoots it by 20.
        set.progresses[slot] = row.condition - 10;
        int finished = 0;
        EventManager.instance.RegistEvent<DailyTaskCompleteEvent>(Count);
        try
        {
            EventManager.instance.DispatchEvent(
                DailyTaskUpdateEvent.instance.Set(DailyTaskUpdateEvent.TYPE_COIN, "", 30));
            Game.Wait(0.5);
            Assert.Equal((row.condition + 20, 1), (set.progresses[slot], finished));
            // The announcement shows progress capped at the goal, while the record keeps the full
            // number.
            Assert.Contains($"{row.condition}/{row.condition}", Game.Texts);
            Assert.Contains($"{row},{row.condition + 20},0", Record.currentTaskInfos);

            // The first announcement has to be gone, or the check below could not tell that the
            // second update brought none.
            Game.Wait(3);
            EventManager.instance.DispatchEvent(
                DailyTaskUpdateEvent.instance.Set(DailyTaskUpdateEvent.TYPE_COIN, "", 5));
            Game.Wait(0.5);
            Assert.Equal((row.condition + 25, 1), (set.progresses[slot], finished));
            Assert.DoesNotContain($"{row.condition}/{row.condition}", Game.Texts);
        }
        finally
        {
            // The event manager is shared, so the counter must be taken off even when an assertion
            // fails.
            EventManager.instance.UnRegistEvent<DailyTaskCompleteEvent>(Count);
        }

        void Count(DailyTaskCompleteEvent _) => finished++;
    }

    // As if the player had had no quests, or only the given set, and never a refresh.
    private static void Forget(string current) =>
        (Record.currentTaskInfos, Record.recevieTaskInfos, Record.lastRefreshTime, Record.refreshTaskCount) =
            (current, "", DateUtil.defaultDateTime, 0);
}
