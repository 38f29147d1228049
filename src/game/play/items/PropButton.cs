/*
 * Keeps an item button's state and labels in step with the player's stock. UpdateData leads to
 * DoUpdateData, which shows the free uses if there are any and the coin price otherwise, moving
 * state between Count and Coin on the way. A tap must pass AffordsOrOpensShop before onClickEvent
 * runs. CDProp and ALockProp hook into these steps to add the countdown and the lock.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Play.Shared;
using Taps = Versewheel.Floor.Data.Constants.Const.Analytics.Game;

namespace Versewheel.Play.Items;

/// <summary>
/// An item's button: shows its free uses or its price, and passes on the taps that the player can afford.
/// </summary>
public partial class PropButton(EPropType propType) : Component
{
    public enum State
    {
        /// <summary>Stays off screen.</summary>
        Hide,
        Lock,

        /// <summary>Usable for coins.</summary>
        Coin,

        /// <summary>Usable for free.</summary>
        Count,
    }

    public EPropType propType { get; } = propType;

    public State state { get; protected set; } = State.Coin;

    /// <summary>Run for a tap that passed the checks. Paying is left to whoever applies the item.</summary>
    public Action? onClickEvent { get; set; }

    protected static PropsInfo Props => PlayerDataManager.proposInfo;

    protected MoveView moveView => field ??= Node.Get<MoveView>()!;

    /// <summary>
    /// Counts the slide out as well, so a tap on a button that is already leaving does nothing.
    /// </summary>
    protected bool IsOffScreen => moveView.moveStatus is EMoveStatus.Out or EMoveStatus.Outting;

    public static void LogEvent(string category, string action) =>
        AnalyticsUtil.LogEvent(category, action, IPlayController.Live?.GetAnalyticsEventValue());

    public bool IsUnLockStatus() => state is State.Coin or State.Count;

    public virtual void UpdateData() => DoUpdateData();

    protected override void OnCreated()
    {
        // UpdateCoinData only switches nodes, so without this call a plain button's price would
        // have no text.
        ShowPrice();
        AddClickListener();
        UpdateData();
    }

    protected virtual void AddClickListener() => Node.Get<Button>()!.Clicked += () =>
    {
        if (IsOffScreen)
            return;

        if (propType == EPropType.Hint)
            LogEvent(Taps.GetDameScrName(), Taps.KEY_CLICK_BTN_HINT);
        if (AffordsOrOpensShop())
            onClickEvent?.Invoke();
    };

    protected bool AffordsOrOpensShop()
    {
        // One free use is enough whatever the coins; failing both, the shop opens and the tap is
        // spent.
        if (Props.IsFreeCountEnough(propType, 1)
            || PlayerDataManager.coinInfo.IsCoinEnough(Props.GetCoinCost(propType)))
            return true;

        TopPanelManager.instance.topPanel.OnShopClick();
        return false;
    }

    protected void PropUpdateListener(PropUpdateEvent e)
    {
        // Skips UpdateData, so ALockProp's override of it does not run for an event; its unlocking
        // is reached through UpdateCountData instead.
        if (e.type == EPropType.All || e.type == propType)
            DoUpdateData();
    }

    protected virtual void DoUpdateData()
    {
        if (!UpdateCountData())
            UpdateCoinData();
    }

    /// <summary>Shows the free uses; false when there is nothing to show.</summary>
    protected virtual bool UpdateCountData()
    {
        const int Most = Const.Value.PROP_MAX_SHOW_COUNT;
        int free = Props.GetFreeCount(propType);
        if (free <= 0)
            return false;

        // Only Coin turns into Count here; Lock and Hide stay, and leaving them is up to
        // ALockProp.
        if (state == State.Coin)
            state = State.Count;
        (coinTransform.Active, countTransform.Active) = (false, true);
        // A count equal to Most still shows as a number; one more switches to the capped text.
        ShowCount(free <= Most ? $"{free}" : Localization.Text(Const.TextKey.SCR_GAME_PROP_MAX, Most));
        return true;
    }

    protected void ShowPrice() => _coinText.Text = $"{Props.GetCoinCost(propType)}";

    private void UpdateCoinData()
    {
        if (state == State.Count)
            state = State.Coin;
        (coinTransform.Active, countTransform.Active) = (true, false);
    }
}
