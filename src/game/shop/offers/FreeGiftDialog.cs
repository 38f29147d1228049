using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.DlgFreeGift;

namespace Versewheel.Shop.Offers;

/// <summary>The one free gift of coins. Both of its buttons pay it; the back key does not close it.</summary>
public sealed partial class FreeGiftDialog : BaseDialog
{
    private bool _collected;

    /// <summary>
    /// Offers the gift once per install. Its coins are pending from the step that records the offer, so that a game
    /// ended before they are in the wallet pays them at its next start.
    /// </summary>
    public static void Offer()
    {
        PlayerDataManager.guideInfo.showFreeGift = true;
        PendingCoins.Promise(Const.Value.FREE_GIFT_COIN);
        DialogManager.instance.Open(Const.Dialog.FREE_GIFT);
    }

    public void OnCollectGift()
    {
        if (!CanCollect)
            return;

        AnalyticsUtil.LogEvent(
            Words.DLG_FREEGIFT,
            Words.KEY_CLICK_BTN_COLLECTGIFT,
            LevelManager.instance.CurrentUnlockLevelBean()?.analyId ?? "");
        CollectGift();
    }

    public void OnCloseClick() => CollectGift();

    /// <summary>Pays once, however often it is asked.</summary>
    public void CollectGift()
    {
        if (!CanCollect)
            return;

        _collected = true;
        CoinFlights.Fly(
            Const.Value.FREE_GIFT_COIN,
            Const.Analytics.Gems.KEY_REWARD_FREE_GIFT,
            coinTransform,
            showImmediately: false);
        Close();
    }

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        AnalyticsUtil.LogEvent(Words.DLG_FREEGIFT, Words.KEY_CLOSE, "");
        base.Close();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Delay(0, () => AnalyticsUtil.LogEvent(Words.DLG_FREEGIFT, Words.KEY_SHOW, ""));
    }

    private bool CanCollect => !_collected && dialogStatus == DialogStatus.Opened;
}
