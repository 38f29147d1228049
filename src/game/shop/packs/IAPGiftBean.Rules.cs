using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;

namespace Versewheel.Shop.Packs;

// When a timed pack is unlocked, due to be pushed, shown, and how it is listed and labelled.
public partial class IAPGiftBean
{
    public virtual bool IsUnLock() =>
        LevelManager.instance.CurrentUnlockLevelBean() is { } frontier && LocksHold(frontier.id + 1);

    /// <summary>A gift is due once, before its first showing.</summary>
    public virtual bool ShouldShowInGame(bool flag)
    {
        if (!isShouldShowInGame && IsUnLock() && GetStatus() == Status.NotStart)
            isShouldShowInGame = true;
        return isShouldShowInGame;
    }

    /// <summary>Opens the window of a pack that has not started; a pack inside its window keeps it.</summary>
    public virtual void OnShow()
    {
        if (GetStatus() == Status.NotStart)
            showTime = Clock.Now;
        isBuy = false;
        isShouldShowInGame = false;
    }

    /// <summary>The shop sprite to show, or empty.</summary>
    public virtual string HasIcon() => icon;

    /// <summary>How much the crossed-out price is cut, as a label; empty without one.</summary>
    public virtual string GetDiscString()
    {
        decimal original = PriceOf(originalPrice);
        return original <= 0
            ? ""
            : Localization.Text(Const.TextKey.DLG_SHOP_DISC_TEXT, (int)((original - realPrice) / original * 100));
    }

    /// <summary>Timed packs never shown first, then the most recently shown, then by price.</summary>
    public override int CompareTo(IAPBean? other)
    {
        if (other is not IAPGiftBean gift || !isTimed || !other.isTimed)
            return base.CompareTo(other);
        if (showTime == gift.showTime)
            return realPrice.CompareTo(other.realPrice);
        return isNeverShown ? -1 : gift.isNeverShown ? 1 : gift.showTime.CompareTo(showTime);
    }

    public override string GetDebugInfo() =>
        $"name:{name}  showTime:{DateUtil.GetDateString(showTime)} unlock({LocksDebugInfo()})";

    protected bool LocksHold(int levelNumber) =>
        locks is null || locks.Exists(lockEntry => lockEntry?.Holds(levelNumber) ?? true);

    protected string LocksDebugInfo() => string.Concat(locks?.Select(lockEntry => lockEntry?.GetDebugInfo()) ?? []);
}
