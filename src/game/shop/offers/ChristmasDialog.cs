/*
 * Shows the double-gift notice and, on confirm, leads on to the shop. Confirm closes this dialog,
 * plays the top bar out and opens the shop from that move's callback; the shop's close callback
 * brings the bar back. Init may hand over an action for Close to run.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI;
using Versewheel.Levels;
using Gift = Versewheel.Floor.Data.Constants.Const.Analytics.DlgDoublegift;
using ShopWords = Versewheel.Floor.Data.Constants.Const.Analytics.SHOP;

namespace Versewheel.Shop.Offers;

/// <summary>Tells of the double gift, and leads to the shop.</summary>
public sealed partial class ChristmasDialog : BaseDialog
{
    private Action? onCloseAction_;

    public void Init(Action? onCloseAction) => onCloseAction_ = onCloseAction;

    public void OnConfirmClick()
    {
        // Tested here as well as in Close, which only returns: without this, a tap during opening
        // or closing would still open the shop.
        if (dialogStatus != DialogStatus.Opened)
            return;

        Close();
        string level = Const.Analytics.CommonValue.VALUE_LEVEL
            .Format(LevelManager.instance.CurrentUnlockLevelBean()?.analyId ?? "");
        AnalyticsUtil.LogEvent(Gift.SCR_DOUBLEGIFT, Gift.KEY_CLICK_BTN_PLAYNOW, level);
        var topBar = TopPanelManager.instance.topPanel;
        topBar.PlayOut(0, () => DialogManager.instance.Open(Const.Dialog.SHOP, shop =>
        {
            AnalyticsUtil.LogEvent(ShopWords.DLG_SHOP, ShopWords.KEY_SHOW_FROM, Const.Analytics.Common.DOUBLE_GIFT);
            shop.OnClose(_ =>
            {
                // Undoes the PlayOut above, which would otherwise leave the bar out after the shop
                // closes.
                topBar.PlayIn();
                AnalyticsUtil.LogEvent(ShopWords.DLG_SHOP, ShopWords.KEY_CLOSE, "");
            });
        }));
    }

    public void OnCloseClick() => Close();

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        // Runs while dialogStatus is still Opened, so the action must not call Close on this
        // dialog: the guard would let it in again.
        onCloseAction_?.Invoke();
        AnalyticsUtil.LogEvent(Gift.SCR_DOUBLEGIFT, Gift.KEY_CLOSE, "");
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AnalyticsUtil.LogEvent(Gift.SCR_DOUBLEGIFT, Gift.KEY_SHOW, "");
    }
}
