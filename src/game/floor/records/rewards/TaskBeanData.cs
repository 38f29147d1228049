using ResFramework;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Floor.Records.Rewards;

/// <summary>The quest table: groups of quest types, each with a row for every difficulty.</summary>
public sealed partial class TaskBeanData
{
    public const int AnyLevel = -1;

    private const string Table = "GameReward/taskinfo";

    private readonly Dictionary<string, List<TaskData>> mTaskDatas = [];

    public TaskBeanData()
        : this(ResourcesManager.instance.Load<TextAsset>(Table)?.Text)
    {
    }

    internal TaskBeanData(string? json) => Read(json);

    public int GetTypeCount(string group) => GetTypes(group).Count;

    /// <summary>A new list, in the order in which the types first appear.</summary>
    public List<string> GetTypes(string group) => [.. EntriesOf(group).Select(entry => entry.mainType).Distinct()];

    public LevelData? GetRandomData(string group, string mainType, int level)
    {
        List<LevelData> candidates = [.. EntriesOf(group)
            .Where(entry => entry.mainType == mainType)
            .SelectMany(entry => entry.levelDatas.Values)
            .Where(row => level == AnyLevel || row.level == level)];
        candidates.Shuffle();
        return candidates.FirstOrDefault();
    }

    public LevelData? GetTaskData(string group, string mainType, string subType, int level) =>
        GetTaskDatas(group, mainType, subType)?.GetValueOrDefault(level);

    /// <summary>The rows of the first entry of that type and subtype, by level.</summary>
    public IReadOnlyDictionary<int, LevelData>? GetTaskDatas(string group, string mainType, string subType) =>
        EntriesOf(group).Find(entry => entry.mainType == mainType && entry.subType == subType)?.levelDatas;

    private List<TaskData> EntriesOf(string group) => mTaskDatas.GetValueOrDefault(group) ?? [];

    /// <summary>One kind of quest in one group.</summary>
    public sealed record TaskData(string group, string mainType, string subType)
    {
        public OrderedDictionary<int, LevelData> levelDatas { get; } = [];
    }

    /// <summary>One quest at one difficulty. The table and every set that holds it share the same object.</summary>
    public sealed record LevelData(
        string group, string mainType, string subType, int level, string desc, int condition, RewardBean[] rewardBeans)
    {
        /// <summary>The key by which a stored set names it.</summary>
        public override string ToString() => $"{mainType}-{subType}-{level}-{group}";
    }
}
