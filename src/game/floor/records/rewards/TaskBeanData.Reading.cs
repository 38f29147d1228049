/*
 * Fills the quest table from JSON nested as group, then type, then a list of entries, each with
 * its rows of levels. Read flattens the nesting and hands over one entry at a time; a false from
 * ReadRow passes up through ReadEntry and ends the reading.
 */
using System.Text.Json.Nodes;
using ABTest;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Floor.Records.Rewards;

// Reading stops at the first entry that makes no sense, and keeps what came before it.
public sealed partial class TaskBeanData
{
    private void Read(string? json)
    {
        if (JsonExtension.ParseObject(json) is not { } groups)
        {
            Log.W(this, "The quest table is missing or damaged");
            return;
        }

        // The query is lazy, so returning from the loop leaves later entries untouched. A group or
        // type of the wrong JSON kind counts as empty and is passed over.
        var entries =
            from named in groups
            from type in named.Value as JsonObject ?? []
            where type.Key != DailyTaskUpdateEvent.TYPE_CARD || !ABTestPlanManager.IsQuillmere()
            from entry in type.Value as JsonArray ?? []
            select (named.Key, type.Key, entry as JsonObject);
        foreach (var (group, type, entry) in entries)
        {
            if (!ReadEntry(group, type, entry))
                return;
        }
    }

    private bool ReadEntry(string group, string type, JsonObject? json)
    {
        if (json.GetJsonArray("levels") is not { } rows)
            return false;

        var entry = new TaskData(group, type, json.GetString("subtype"));
        // Added before its rows are read, so the rows ahead of a bad one stay in the table.
        mTaskDatas[group] = [.. EntriesOf(group), entry];
        return rows.All(row => ReadRow(entry, row as JsonObject));
    }

    private static bool ReadRow(TaskData entry, JsonObject? json)
    {
        int level = json.GetInt("level");
        string reward = json.GetString("reward");
        // A row with level 0 or no reward is skipped and reading goes on, unlike the malformed
        // reward below.
        if (level == 0 || reward.Length == 0)
            return true;
        // Each part between bars needs a comma: "1,5|2" fails on its second part and stops
        // everything.
        if (!reward.Split('|').All(pair => pair.Contains(',')))
            return false;

        var rewards = RewardValue.ParseFromString(reward)?.GetRewardBeans() ?? [];
        // A repeated level within one entry replaces the earlier row.
        entry.levelDatas[level] = new LevelData(
            entry.group,
            entry.mainType,
            entry.subType,
            level,
            json.GetString("desc"),
            json.GetInt("condition"),
            rewards);
        return true;
    }
}
