using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Levels;

namespace Versewheel.Play.Items;

/// <summary>An item that unlocks at a level, or for good as soon as the player is given a use or a discount.</summary>
public abstract partial class ALockProp(EPropType propType) : CDProp(propType)
{
    /// <summary>The id of the newest unlocked level; none once every level is passed.</summary>
    protected static int? FrontierId
    {
        get
        {
            var info = PlayerDataManager.levelInfo;
            return LevelManager.instance.GetLevel(
                info.unlockThemeIndex, info.unlockEnvelopeIndex, info.unlockLevelIndex)?.id;
        }
    }

    private string UnlockKey => $"prop_lock_{propType}";

    public override void UpdateData()
    {
        switch (state)
        {
            case State.Hide:
                moveView.hasToken = false;
                break;
            case State.Lock:
                UpdateCountData();
                break;
            default:
                if (state == State.Coin)
                    countTransform.Active = false;
                lockImage.Node.Active = lockBg.Node.Active = false;
                coinTransform.Active = true;
                base.UpdateData();
                break;
        }
    }

    protected override void OnCreated()
    {
        UpdateState();
        base.OnCreated();
    }

    /// <summary>Decides from the frontier, not the level being played, whether the item is still locked.</summary>
    protected abstract void UpdateState();

    protected override bool UpdateCountData() => base.UpdateCountData() | UnlockIfHasCountOrHalve();

    protected bool UnlockIfHasCountOrHalve()
    {
        int free = Props.GetFreeCount(propType);
        if (free <= 0 && !Props.IsCostHalve(propType))
        {
            if (Prefs.GetInt(UnlockKey) != 1)
                return false;

            UnLockPro(State.Coin);
            return true;
        }

        var target = free > 0 ? State.Count : State.Coin;
        if (state != target)
        {
            Prefs.SetInt(UnlockKey, 1);
            UnLockPro(target);
        }

        return true;
    }

    /// <summary>Listens for taps, answering one on the lock with <paramref name="lockDialog"/>.</summary>
    protected void ListenForTaps(string action, string lockDialog, Action? use) => Node.Get<Button>()!.Clicked += () =>
    {
        if (IsOffScreen || state == State.Hide)
            return;

        LogEvent(Const.Analytics.Game.GetDameScrName(), action);
        if (state == State.Lock)
            DialogManager.instance.Open(lockDialog);
        else if (AffordsOrOpensShop())
            use?.Invoke();
    };

    private void UnLockPro(State toStatus)
    {
        if (state == toStatus)
            return;

        state = toStatus;
        UpdateData();
        if (moveView.hasToken)
            return;

        moveView.hasToken = true;
        moveView.PlayIn(0, null, Ease.OutQuad);
    }
}
