using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records;

/// <summary>Small counters that belong to no other record.</summary>
public sealed class EventRecord : Singleton<EventRecord>
{
    private readonly Stored<int> _levelTaps = Stored.Count(Const.PrefsKey.LEVEL_ITEM_CLICK_COUNT);
    private readonly Stored<int> _doubleGifts = Stored.Int(Const.PrefsKey.CHRISTMAS_GIFT_BUY);

    /// <summary>Taps on the levels of the map.</summary>
    public int levelItemCount { get => _levelTaps.Value; set => _levelTaps.Value = value; }

    public bool christmasGiftBuyed { get => _doubleGifts.Value > 0; set => _doubleGifts.Value = value ? 1 : 0; }
}
