using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

/// <summary>The day's push mark, and the failed attempts at packs that unlock offers by their push behaviour.</summary>
public sealed class IapOfferPushHelper
{
    private const int LeastLoginDays = Const.Value.IAP_OFFER_PUSH_UNLOCK_DAY;

    private readonly Dictionary<string, int> _counts = [];
    private bool _pushedToday = Prefs.GetInt(Const.PrefsKey.PUSHED_OFFER_TODAY) == 1;
    private int _totalCount;

    /// <summary>Setting it stores it; setting it also clears the counts.</summary>
    public bool pushedToday
    {
        get => _pushedToday;
        set
        {
            Stored.WriteFlag(Const.PrefsKey.PUSHED_OFFER_TODAY, _pushedToday = value);
            if (value)
                ClearAllBuyCount();
        }
    }

    public bool CanPushOfferToday() => !_pushedToday && PlayerDataManager.timeInfo.loginDayCount >= LeastLoginDays;

    /// <summary>0 while today's mark is set; an empty product id asks for them all.</summary>
    public int GetItemBuyCount(string? productId)
    {
        if (_pushedToday)
            return 0;
        if (string.IsNullOrEmpty(productId))
            return _totalCount;
        if (_counts.TryGetValue(productId, out int count))
            return count;

        _counts[productId] = 0;
        return 0;
    }

    public void ClearAllBuyCount()
    {
        _counts.Clear();
        _totalCount = 0;
    }

    public string GetDebugInfo() => string.Concat(_counts.Select(pair => $"{pair.Key}:{pair.Value}"));
}
