/*
 * Holds two perks for each hint item in arrays indexed by the item's enum number, filled from
 * saved values when the singleton is created. Free uses pass through GainFreeCount and
 * CostFreeCount, which check the amount, store the new total and then report it. A half-price
 * period is a start time and a length in minutes; GetCostHalveTime works out what remains, and
 * AddCostHalveTime and GetCoinCost rely on it through IsCostHalve.
 */
using BaseFramework.Setting;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Floor.Records.Wallet;

/// <summary>For each hint item, the free uses owned and the half-price period that may be running.</summary>
public sealed class PropsInfo : Singleton<PropsInfo>
{
    private readonly Stored<int>[] _counts = ForEachItem(item => Stored.Count(Const.PrefsKey.PROP_FREE_COUNT + item));
    private readonly int[] _costHalveTime = ForEachItem(item => Prefs.GetInt(Const.PrefsKey.PROP_HALVE_TIME + item));
    private readonly DateTime[] _costHalveStart = ForEachItem(item => StoredStart(item).Value);

    public int GetFreeCount(EPropType type) => _counts[(int)type].Value;

    /// <summary>
    /// A negative count is refused here, since a total of zero would otherwise cover it.
    /// </summary>
    public bool IsFreeCountEnough(EPropType type, int count = 1) => count >= 0 && GetFreeCount(type) >= count;

    public bool GainFreeCount(EPropType type, int count, string from = "")
    {
        if (count <= 0)
            return false;

        StoreFreeCount(type, Stored.Sum(GetFreeCount(type), count));
        Report(from, count);
        return true;
    }

    public bool CostFreeCount(EPropType type, int count = 1, string from = "")
    {
        if (count <= 0 || !IsFreeCountEnough(type, count))
            return false;

        StoreFreeCount(type, GetFreeCount(type) - count);
        Report(from, count);
        return true;
    }

    /// <summary>For the debug dialog: does nothing unless the debug setting is on.</summary>
    public void SetFreeCount(EPropType type, int count)
    {
        if (AppSetting.instance.debug && count > 0)
            StoreFreeCount(type, count);
    }

    /// <summary>What is left of the half-price period. A clock set back before its start ends it.</summary>
    public TimeSpan GetCostHalveTime(EPropType type)
    {
        int item = (int)type;
        var elapsed = Clock.Since(_costHalveStart[item]);
        // With 30 minutes that began 10 minutes ago, 20 are left; at exactly 30 nothing is left
        // and the period is over.
        var left = TimeSpan.FromMinutes(_costHalveTime[item]) - elapsed;
        if (elapsed >= TimeSpan.Zero && left > TimeSpan.Zero)
            return left;

        // The copy in memory is zeroed so that minutes added later do not pile onto a period that
        // has ended.
        _costHalveTime[item] = 0;
        return TimeSpan.Zero;
    }

    public bool IsCostHalve(EPropType type) => GetCostHalveTime(type) > TimeSpan.Zero;

    /// <summary>Starts a half-price period, or lengthens the one that is running.</summary>
    public void AddCostHalveTime(EPropType type, int minutes, string from = "")
    {
        if (minutes <= 0)
            return;

        int item = (int)type;
        // Only a new period moves the start. Adding 30 minutes to a 30-minute period that is 10
        // minutes old keeps the start and makes the length 60, leaving 50.
        if (!IsCostHalve(type))
            StoredStart(item).Value = _costHalveStart[item] = Clock.Now;

        _costHalveTime[item] = Stored.Sum(_costHalveTime[item], minutes);
        Prefs.SetInt(Const.PrefsKey.PROP_HALVE_TIME + item, _costHalveTime[item]);
        Prefs.Save();
        Report(from, 1);
    }

    /// <summary>Ends the period for this launch only.</summary>
    public void PropHalveClear(EPropType type)
    {
        _costHalveTime[(int)type] = 0;
        _costHalveStart[(int)type] = DateUtil.defaultDateTime;
    }

    /// <summary>
    /// Halving drops the remainder: a cost of 25 becomes 12.
    /// </summary>
    public int GetCoinCost(EPropType type) => Const.Value.PROPS_COST[(int)type] / (IsCostHalve(type) ? 2 : 1);

    /// <summary>
    /// All is the exclusive end of the range, so it is not itself a valid index into these arrays.
    /// </summary>
    private static T[] ForEachItem<T>(Func<int, T> read) => [.. Enumerable.Range(0, (int)EPropType.All).Select(read)];

    private static Stored<DateTime> StoredStart(int item) => Stored.Date(Const.PrefsKey.PROP_HALVE_START + item);

    private static void Report(string from, int count)
    {
        if (!string.IsNullOrEmpty(from))
            AnalyticsUtil.LogEvent(Const.Analytics.Goods.ACT_GOODS, from, count);
    }

    private void StoreFreeCount(EPropType type, int count)
    {
        _counts[(int)type].Value = count;
        Prefs.Save();
    }
}
