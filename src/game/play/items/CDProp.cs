/*
 * Redraws the button when a PropUpdateEvent concerns its item, and runs a countdown while the
 * price is halved. DoUpdateData lets the base choose between free uses and price, then
 * UpdateCostHalve shows the matching parts and registers or drops the counter. Each tick reaches
 * SetCountText through OnCounter, and the first one after the period ends restores the plain price
 * and clears the stored period.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Countdown;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Play.Items;

/// <summary>An item's button that follows changes to the item and counts its half-price period down.</summary>
public partial class CDProp(EPropType propType) : PropButton(propType)
{
    private bool IsHalfPrice => Props.IsCostHalve(propType);

    protected override void OnEnabled()
    {
        this.ListenUntilDisabled<PropUpdateEvent>(PropUpdateListener);
        if (IsHalfPrice)
            RegisterHalfCounter(true);
    }

    protected override void OnDisabled()
    {
        // Also when the period has just run out: a stale counter would keep the key from the next screen's button.
        RegisterHalfCounter(false);
    }

    protected override void DoUpdateData()
    {
        base.DoUpdateData();
        UpdateCostHalve();
    }

    private void UpdateCostHalve()
    {
        ShowPrice();
        if (state == State.Hide)
            return;

        (coinTransform.Active, iconTransform.Active) = (state == State.Coin, state != State.Coin);
        if (state == State.Lock)
            return;

        // Free uses come first: with 2 of them the state is Count, so no countdown shows even
        // while the half price runs.
        bool counts = state == State.Coin && IsHalfPrice;
        if (state == State.Count)
            countTransform.Active = true;
        cdText.Node.Active = counts;
        if (counts)
            SetCountText(needResetTime: false);
        RegisterHalfCounter(counts);
    }

    private void SetCountText(bool needResetTime)
    {
        if (IsHalfPrice)
        {
            var left = Props.GetCostHalveTime(propType);
            // TotalHours keeps whole days in the figure: 26 hours left reads 26, where Hours would
            // give 2.
            cdText.Text = Localization.Text(
                Const.TextKey.COMMON_COUNTDOWN_FORMAT, (int)left.TotalHours, left.Minutes, left.Seconds);
            return;
        }

        // IsHalfPrice is false by now, so this call hides the countdown and cannot come back here.
        UpdateCostHalve();
        RegisterHalfCounter(false);
        if (needResetTime)
            Props.PropHalveClear(propType);
    }

    private void RegisterHalfCounter(bool register)
    {
        if (register)
            CountdownCounter.instance.RegisterCounter(GetKey(), 1, OnCounter, force: false);
        else
            CountdownCounter.instance.UnRegisterCounter(GetKey());
    }

    /// <summary>
    /// Made from the item type alone, so buttons for the same item share one counter.
    /// </summary>
    private string GetKey() => $"prop{propType}";

    private void OnCounter()
    {
        if (this.Exists())
            SetCountText(needResetTime: true);
        else
            RegisterHalfCounter(false);
    }
}
