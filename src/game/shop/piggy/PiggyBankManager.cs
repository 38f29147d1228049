using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;

namespace Versewheel.Shop.Piggy;

/// <summary>The piggy bank's coins, its one free claim, and when a full one is shown to the player.</summary>
public sealed class PiggyBankManager : Singleton<PiggyBankManager>
{
    private const int NotIntroduced = -1;
    private const int FirstLevelId = Const.Value.PIGGY_BANK_UNLOCK_LEVEL - 1;

    private readonly Stored<int> _buyCount = Stored.Count(Const.PrefsKey.PIGGY_BANK_BUY_COUNT);
    private readonly Stored<int> _coinCount =
        Stored.Count(Const.PrefsKey.PIGGY_BANK_COIN_COUNT, NotIntroduced, least: NotIntroduced);
    private readonly Stored<DateTime> lastBuyTime_ = Stored.Date(Const.PrefsKey.PIGGY_BANK_BUY_LAST_TIME);

    public enum PiggyStatus
    {
        Free,
        Buy,
    }

    /// <summary>The coins inside; -1 until it has been introduced.</summary>
    public int coinCount
    {
        get => _coinCount.Value;
        set
        {
            if (value != coinCount)
                _coinCount.Value = value;
        }
    }

    /// <summary>The claims made, the free one included.</summary>
    public int buyCount
    {
        get => _buyCount.Value;
        set
        {
            if (value == buyCount)
                return;
            _buyCount.Value = value;
            if (value > 1)
                LastBuyTime = Clock.Now;
        }
    }

    public DateTime LastBuyTime { get => lastBuyTime_.Value; set => lastBuyTime_.Value = value; }

    /// <summary>The level at whose start the full piggy is not to be shown again in this run.</summary>
    public int lastShowLevelId { get; set; } = -1;

    public bool IsFull => coinCount >= FullCoinCurrentStatus();

    /// <param name="level">The level to ask about; null for the frontier.</param>
    /// <param name="unlock">True asks whether it is unlocked by then, false whether that very level unlocks it.</param>
    public bool UnLockPiggyBank(LevelBean? level, bool unlock) =>
        (level ?? LevelManager.instance.CurrentUnlockLevelBean()) is not { } asked
        || (unlock ? asked.id >= FirstLevelId : asked.id == FirstLevelId);

    /// <summary>How many coins it can hold now.</summary>
    public int FullCoinCurrentStatus() => Const.Value.PIGGY_LEVEL_COIN[(int)GetPiggyStatus()];

    public PiggyStatus GetPiggyStatus() => buyCount > 0 ? PiggyStatus.Buy : PiggyStatus.Free;

    /// <summary>Whether to show the full piggy at this level's start. A yes is remembered for the run.</summary>
    public bool CanPushPiggyBank(LevelBean? level)
    {
        if (level is not { idInEnvelope: 0 } || level.id == lastShowLevelId || DateUtil.IsToday(LastBuyTime)
            || !UnLockPiggyBank(level, true) || buyCount == 0 || !IsFull)
            return false;

        lastShowLevelId = level.id;
        return true;
    }
}
