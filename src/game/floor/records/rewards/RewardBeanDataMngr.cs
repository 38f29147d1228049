/*
 * Loads the sign-in reward table once, when the singleton is created, and answers from memory by
 * day index, 0 to 6. Parse reads the JSON into texts and turns each day's text into a RewardValue;
 * a day that yields none gets no entry, so lookups give null or 0.
 */
using System.Text.Json;
using ResFramework;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Floor.Records.Rewards;

/// <summary>The rewards of the seven sign-in days.</summary>
public sealed class RewardBeanDataMngr : Singleton<RewardBeanDataMngr>
{
    private const string Table = "GameReward/dayinfo";
    private const int Days = 7;

    private readonly Dictionary<int, RewardValue> mDayDatas =
        Parse(ResourcesManager.instance.Load<TextAsset>(Table)?.Text);

    /// <returns>Null for a day without rewards.</returns>
    public RewardBean[]? GetDetailData(int dayIndex) => mDayDatas.GetValueOrDefault(dayIndex)?.GetRewardBeans();

    public int GetSummaryRewardType(int dayIndex) => mDayDatas.GetValueOrDefault(dayIndex)?.summaryRewardType ?? 0;

    internal static Dictionary<int, RewardValue> Parse(string? json)
    {
        var texts = ReadTexts(json ?? "");
        Dictionary<int, RewardValue> days = [];
        for (int day = 0; day < Days; day++)
        {
            if (RewardValue.ParseFromString(texts?.GetValueOrDefault($"{day}")) is { } reward)
                days[day] = reward;
        }

        return days;
    }

    private static Dictionary<string, string?>? ReadTexts(string json)
    {
        try
        {
            // One value that is not a string fails the whole table, not just its day, and Parse
            // then returns no days at all.
            return JsonSerializer.Deserialize(json, DayRewardJson.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
