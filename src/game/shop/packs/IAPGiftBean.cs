using System.Text.Json.Serialization;
using Versewheel.Floor.Records;

namespace Versewheel.Shop.Packs;

/// <summary>
/// A timed pack. Its window opens when it is first shown and lasts <see cref="showHour"/> hours; its state is stored
/// under the first word of its name, so that packs sharing that word share it.
/// </summary>
public partial class IAPGiftBean : IAPBean
{
    private string? _prefsKey;
    private DateTime _showTime = DateUtil.defaultDateTime;
    private bool _isBuy;

    public int showHour { get; set; }

    /// <summary>The crossed-out price; empty for none.</summary>
    public string originalPrice { get; set => field = value ?? ""; } = "";

    /// <summary>Absent: unlocked. Empty: never unlocked.</summary>
    public List<UnLock?>? locks { get; set; }

    public string icon { get; set => field = value ?? ""; } = "";

    /// <summary>Due to be pushed; it stays so until the pack is shown, for the rest of the run.</summary>
    [JsonIgnore]
    public bool isShouldShowInGame { get; set; }

    /// <summary>When the window opened; the unset date when it never did.</summary>
    [JsonIgnore]
    public DateTime showTime
    {
        get => _showTime;
        set => Prefs.SetString(KeyOf("ST"), DateUtil.GetDateString(_showTime = value));
    }

    /// <summary>A set flag ends the window at once.</summary>
    [JsonIgnore]
    public bool isBuy
    {
        get => _isBuy;
        set => Stored.WriteFlag(KeyOf("ISB"), _isBuy = value);
    }

    [JsonIgnore]
    public bool isNeverShown => _showTime == DateUtil.defaultDateTime;

    protected string PrefsKey => _prefsKey ??= "IAP" + name.Split(' ')[0];

    public override void Init() => InitStatus();

    public virtual Status GetStatus() => _isBuy ? Status.Expired
        : isNeverShown ? Status.NotStart
        : ContinueShowTime() > TimeSpan.Zero ? Status.Starting
        : Status.Expired;

    /// <summary>
    /// What is left of the window: negative once it is over, and zero while the clock is before its start.
    /// </summary>
    public TimeSpan ContinueShowTime()
    {
        var now = Clock.Now;
        return now < _showTime ? TimeSpan.Zero : _showTime.AddHours(showHour) - now;
    }

    public bool IsExpired() => GetStatus() == Status.Expired;

    public bool IsNotStart() => GetStatus() == Status.NotStart;

    public bool IsContinueShow() => !_isBuy && ContinueShowTime() > TimeSpan.Zero;

    public override bool EnableInShop() => IsUnLock() && GetStatus() != Status.Expired;

    protected string KeyOf(string suffix) => PrefsKey + suffix;

    protected void InitStatus()
    {
        _showTime = DateUtil.GetDateTime(Prefs.GetString(KeyOf("ST")));
        _isBuy = Prefs.GetInt(KeyOf("ISB")) == 1;
    }
}
