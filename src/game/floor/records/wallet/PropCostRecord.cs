/*
 * Keeps two stored counters, hints and shuffles, that grow only during the player's first day.
 * GetIndex maps a button or item to a counter, CostFreeCount adds to it and saves, and Analytics
 * logs the milestone when the total hits its target. It relies on TimeInfo having counted the
 * login, which sets isFirstDay.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Floor.Records.Wallet;

/// <summary>Counts the hints and shuffles of the player's first day, for two milestone events.</summary>
public sealed class PropCostRecord : Singleton<PropCostRecord>
{
    /// <summary>
    /// These numbers index the array and also end the preference keys, so changing them would
    /// detach the stored counts.
    /// </summary>
    private const int Hints = 0;
    private const int Shuffles = 1;

    private readonly Stored<int>[] _countsCost = [Counter(Hints), Counter(Shuffles)];

    private readonly Dictionary<EGameMenuType, int> _index = new()
    {
        [EGameMenuType.Hint] = Hints,
        [EGameMenuType.Shuffle] = Shuffles,
    };

    private readonly Dictionary<EPropType, int> _indexProp = new() { [EPropType.Hint] = Hints };

    /// <returns>The button's counter, or -1 when it has none.</returns>
    public int GetIndex(EGameMenuType type) => _index.GetValueOrDefault(type, -1);

    /// <returns>The item's counter, or -1 when it has none.</returns>
    public int GetIndex(EPropType type) => _indexProp.GetValueOrDefault(type, -1);

    public void CostFreeCount(int index, int count = 1, string from = "")
    {
        // Also drops the -1 that GetIndex gives for things without a counter, such as Leaf.
        if (!PlayerDataManager.timeInfo.isFirstDay || index is not (Hints or Shuffles))
            return;

        int total = _countsCost[index].Value += count;
        Prefs.Save();
        if (index == Shuffles)
            Analytics(Const.Analytics.Optimization.GRT_1R_3SHUFFLE_1D, total, 3);
        else
            Analytics(Const.Analytics.Optimization.GRT_1R_4HINT_1D, total, 4);
    }

    public void Analytics(string category, int count, int targetCount)
    {
        // Equality, not at least: counting one by one, the third shuffle logs and the fourth does
        // not.
        if (count == targetCount)
            AnalyticsUtil.LogMilestone(category);
    }

    private static Stored<int> Counter(int index) => Stored.Count(Const.PrefsKey.PROP_COST_COUNT + index);
}
