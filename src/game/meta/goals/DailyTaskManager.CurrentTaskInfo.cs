/*
 * Holds a set of quests as three arrays joined by slot: the row, its progress and its claimed
 * flag. DailyTaskManager restores a set with Parse, feeds it progress through one UpdateData and
 * claims through the other, then writes ToString to the player's record, since nothing here saves.
 * Counting, claiming, paying and writing go through Quests, which passes over empty slots.
 */
using ABTest;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Toasts;
using LevelData = Versewheel.Floor.Records.Rewards.TaskBeanData.LevelData;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DailyTaskClaim;

namespace Versewheel.Meta.Goals;

public sealed partial class DailyTaskManager
{
    /// <summary>One day's quests, by slot. A slot without a row is neither shown, counted, paid nor stored.</summary>
    public sealed class CurrentTaskInfo(LevelData?[] rows)
    {
        public LevelData?[] levelDatas { get; } = rows;

        /// <summary>They go on growing past their goals.</summary>
        public int[] progresses { get; private init; } = new int[rows.Length];

        /// <summary>Whether each has been claimed.</summary>
        public bool[] status { get; private init; } = new bool[rows.Length];

        /// <summary>
        /// Numbers the slots before dropping the empty ones, so a slot still points into progresses
        /// and status: rows A, null, C give (0, A) and (2, C).
        /// </summary>
        private IEnumerable<(int Slot, LevelData Row)> Quests =>
            levelDatas.Index().Where(slot => slot.Item is not null).Select(slot => (slot.Index, slot.Item!));

        /// <summary>
        /// Evaluated anew at each use, so a quest drops out once its flag is set. CanReceive and
        /// GetAllRewardBeans share this test, so a set kept as leftovers has a quest to pay.
        /// </summary>
        private IEnumerable<LevelData> Claimable => Quests
            .Where(quest => progresses[quest.Slot] >= quest.Row.condition && !status[quest.Slot])
            .Select(quest => quest.Row);

        /// <summary>Reads what <see cref="ToString"/> wrote; null for an empty text.</summary>
        public static CurrentTaskInfo? Parse(string? text, TaskBeanData table)
        {
            if (string.IsNullOrEmpty(text))
                return null;

            string[][] records = [.. text.Split('|').Select(record => record.Split(','))];
            // A record with fewer than three fields still takes a slot, with a null row, which
            // keeps the three arrays equally long.
            var set = new CurrentTaskInfo(
                [.. records.Select(fields => fields.Length < 3 ? null : RowOf(fields[0], table))])
            {
                // A negative stored count is raised to 0, and a flag other than 1 reads as
                // unclaimed.
                progresses = [.. records.Select(fields => Math.Max(0, fields.ElementAtOrDefault(1).ToInt()))],
                status = [.. records.Select(fields => fields.ElementAtOrDefault(2).ToInt() == 1)],
            };
            // Removing empty slots moves later quests up in all three arrays together: A, null, C
            // becomes A, C. Otherwise the gaps stay in memory until ToString leaves them out.
            return ABTestPlanManager.IsQuillmere() ? RemoveNullItem(set) : set;
        }

        /// <summary>A copy without the empty slots.</summary>
        public static CurrentTaskInfo RemoveNullItem(CurrentTaskInfo set) =>
            new([.. set.Quests.Select(quest => quest.Row)])
            {
                progresses = [.. set.Quests.Select(quest => set.progresses[quest.Slot])],
                status = [.. set.Quests.Select(quest => set.status[quest.Slot])],
            };

        public bool CanReceive() => Claimable.Any();

        public void UpdateData(string type, string subType, int count)
        {
            foreach (var (slot, row) in Quests
                .Where(quest => quest.Row.mainType == type && quest.Row.subType == subType))
            {
                // Taken before the addition, so reaching the goal is announced once. With a
                // condition of 5, going from 4 to 6 sends the event, while going from 6 to 7 just
                // stores the count.
                bool wasFinished = progresses[slot] >= row.condition;
                progresses[slot] = Stored.Sum(progresses[slot], count);
                if (wasFinished)
                    continue;

                if (progresses[slot] >= row.condition)
                {
                    EventManager.instance.DispatchEvent(new DailyTaskCompleteEvent());
                    AnalyticsUtil.LogEvent(Words.ACT_DAILY_QUEST, Words.KEY_FINISH_QUEST, row.ToString());
                }

                // Reached by a step that starts below the goal, including the one that completes
                // it.
                MessageManager.instance.ShowTaskNotice(row, progresses[slot]);
            }
        }

        /// <summary>Marks a quest as claimed.</summary>
        public void UpdateData(LevelData row)
        {
            // The row must be the very instance held in levelDatas. An equal copy marks nothing,
            // though the event below is still sent.
            foreach (var (slot, _) in Quests.Where(quest => ReferenceEquals(quest.Row, row)))
                status[slot] = true;
            EventManager.instance.DispatchEvent(new DailyTaskCleanEvent());
        }

        /// <summary>What the finished, unclaimed quests pay: one total of each kind.</summary>
        public RewardBean[] GetAllRewardBeans() => [.. Claimable
            .SelectMany(row => row.rewardBeans)
            .GroupBy(
                reward => reward.type,
                (type, rewards) => new RewardBean(type, rewards.Sum(reward => reward.count)))];

        public override string ToString() =>
            string.Join('|', Quests.Select(quest =>
                $"{quest.Row},{progresses[quest.Slot]},{(status[quest.Slot] ? 1 : 0)}"));

        // Keys written before quests had groups have only three parts.
        private static LevelData? RowOf(string key, TaskBeanData table) =>
            key.Split('-') is [var type, var subType, var level, .. var rest]
                ? table.GetTaskData(rest.FirstOrDefault(DEFAULT_GROUP), type, subType, level.ToInt())
                : null;
    }
}
