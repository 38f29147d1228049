/*
 * Shows one pushed timed pack and marks it as shown. SetShopBean fills the panel and picks the
 * light; enabling the dialog listens for shop updates and schedules OnFirstFrame, which calls the
 * pack's OnShow and announces the sale. An Expired update or the close button leads to Close,
 * which stops listening.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Shop.Packs;
using Versewheel.Shop.Store;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.Sale;

namespace Versewheel.Shop.Offers;

/// <summary>A pushed pack, counting down its window. It closes itself when the window ends.</summary>
public partial class LimitedGiftDialog : BaseDialog
{
    private IAPGiftBean? _iapGiftBean;

    public void SetShopBean(IAPBean? pack)
    {
        // A pack of another class becomes null here: the panel is not filled, and OnFirstFrame
        // skips OnShow and logs an empty name.
        _iapGiftBean = pack as IAPGiftBean;
        if (_iapGiftBean is { } gift)
            limitedGiftPanel.Init(gift);
        // Goes by enum order: Gift (3) and SpecialOffer (4) hide the tag, Offer (5) and later
        // kinds show it. A null pack compares as false and hides it.
        nowTExTransform.Active = pack?.type > IAPBean.Type.SpecialOffer;
        SetAni();
    }

    public void SetAni()
    {
        if (specialGiftAni is null)
            return;

        // False for a null pack too, which therefore gets the offer light.
        bool isGift = _iapGiftBean?.type < IAPBean.Type.Offer;
        specialGiftAni.Active = isGift;
        if (!isGift)
            ResourcesManager.instance.Load<Template>(Const.Resources.PRE_YELLOW_LIGHT_ANI)?.Instantiate(offerAni);
    }

    public void OnShopItemUpdate(ShopItemUpdateEvent update)
    {
        // A window may end while the dialog opens, when a close would be ignored.
        if (update.type == ShopItemUpdateEvent.Type.Expired)
            CloseWhenOpened();
    }

    public void OnCloseClick() => Close();

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        AnalyticsUtil.LogEvent(Words.DLG_SALE_OFFER, Words.KEY_CLOSE, "");
        this.StopListening<ShopItemUpdateEvent>(OnShopItemUpdate);
        base.Close();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Listen<ShopItemUpdateEvent>(OnShopItemUpdate);
        this.Delay(0, OnFirstFrame);
    }

    private void OnFirstFrame()
    {
        // Comes before the event, so that its listeners find the pack already marked as shown.
        _iapGiftBean?.OnShow();
        EventManager.instance.DispatchEvent(new OnSaleEvent());
        AnalyticsUtil.LogEvent(Words.DLG_SALE_OFFER, Words.KEY_SHOW, _iapGiftBean?.analyName ?? "");
    }
}
