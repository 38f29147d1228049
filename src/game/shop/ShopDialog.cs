/*
 * Shows the packs that IAPManager offers and keeps the list in step with them. OnCreated reads the
 * packs, sets up the list and announces the open shop with a BannerEvent; Close announces the
 * opposite. From enabling until Close, a ShopItemUpdateEvent makes Refresh read the packs again.
 */
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Shop.Ads;
using Versewheel.Shop.Offers;
using Versewheel.Shop.Packs;
using Versewheel.Shop.Store;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.SHOP;

namespace Versewheel.Shop;

/// <summary>
/// The shop: every pack that may be shown, timed packs first, in a list that fills only the rows in sight.
/// </summary>
public sealed partial class ShopDialog : BaseDialog
{
    private List<IAPBean> _shopItemBeans = [];
    /// <summary>
    /// The object sent at opening is sent again at the close with open turned to false, so a
    /// receiver that keeps it sees it change.
    /// </summary>
    private BannerEvent _bannerEvent = new(true);

    public Node? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (index < 0 || index >= _shopItemBeans.Count)
            return null;

        var bean = _shopItemBeans[index];
        var node = listView.Take(TemplateOf(bean));
        // Filled on every take, as a recycled row may still carry the pack it showed last.
        node.Get<BaseShopItem>()?.Init(bean);
        return node;
    }

    public void OnShopItemUpdate(ShopItemUpdateEvent update) => Refresh();

    public void Refresh()
    {
        if (!this.Exists() || !Node.ActiveInHierarchy)
            return;

        _shopItemBeans = IAPManager.instance.GetShopBeans();
        // An update can arrive before the dialog has finished opening, when Close would return
        // without doing anything.
        if (_shopItemBeans.Count == 0)
            CloseWhenOpened();
        else
            _list.SetCount(_shopItemBeans.Count);
    }

    public void OnCloseClick() => Close();

    public override void Close()
    {
        if (dialogStatus != DialogStatus.Opened)
            return;

        base.Close();
        this.StopListening<ShopItemUpdateEvent>(OnShopItemUpdate);
        _bannerEvent.open = false;
        EventManager.instance.DispatchEvent(_bannerEvent);
        OfferPushes.AtShopClose();
    }

    /// <summary>
    /// Tests a range in enum order, so a type inserted between Gift and StartOffer counts as a sale
    /// too.
    /// </summary>
    public void AnalyticsOnSaleEvent() =>
        AnalyticsEvent(
            Words.KEY_SHOW_ONSALE,
            _shopItemBeans.Exists(bean => bean.type is >= IAPBean.Type.Gift and <= IAPBean.Type.StartOffer)
                ? "true"
                : "false");

    public void AnalyticsEvent(string key, string value) => AnalyticsUtil.LogEvent(Words.DLG_SHOP, key, value);

    protected override void OnCreated()
    {
        base.OnCreated();
        _shopItemBeans = IAPManager.instance.GetShopBeans();
        // Needs the packs read just above, as it searches _shopItemBeans.
        AnalyticsOnSaleEvent();
        _list.Init(_shopItemBeans.Count, SpanOf, OnGetItemByIndex);
        EventManager.instance.DispatchEvent(_bannerEvent = new BannerEvent(true));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.Delay(0, () => _list.JumpTo(0));
        this.Listen<ShopItemUpdateEvent>(OnShopItemUpdate);
    }
}
