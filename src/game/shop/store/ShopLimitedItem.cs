/*
 * Fills a timed pack's row and keeps its countdown until the window ends. Init stores the bean and
 * InitView shows it, opens its window and writes the first time. FixedStep then calls SetTime, and
 * once nothing is left OnTimeDownFinish marks the pack and tells the shop.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Store;

/// <summary>A timed pack, counting down its window. Filling it opens the window of a pack not yet started.</summary>
public partial class ShopLimitedItem : BaseShopItem
{
    protected BaseShopBundlePanel? shopBundlePanel;
    protected Label? tipsText;
    protected Label? discText;
    protected Image? coinImage;
    private IAPGiftBean? _giftBean;
    private string _timeFormat = "";
    private bool _isFinished;
    private bool _initFinished;

    protected IAPGiftBean? giftBean => _giftBean;

    public override void Init(IAPBean bean)
    {
        _timeFormat = Localization.instance.GetText(Const.TextKey.DLG_SHOP_COUNTDOWN) ?? "";
        _giftBean = bean as IAPGiftBean;
        base.Init(bean);
    }

    /// <summary>
    /// Clearing _isFinished lets a reused row count down again for its new pack.
    /// </summary>
    public override void InitView()
    {
        (_initFinished, _isFinished) = (true, false);
        if (_giftBean is not { } gift)
            return;

        SetText(titleText, gift.name);
        shopBundlePanel?.InitShopProp(
            gift.coin, gift.hintFreeCount, gift.fingerFreeCount, gift.leafFreeCount, gift.price, gift.originalPrice);
        shopBundlePanel?.InitBuff(gift.hintBuff, gift.fingerBuff, gift.leafBuff);
        // OnShow comes before SetTime, so that the time is read from a window already opened.
        gift.OnShow();
        SetImage(coinImage, gift.HasIcon());
        SetText(discText, gift.GetDiscString());
        // The label's parent is the coloured pill, which would otherwise stay behind as an empty
        // shape.
        discText?.Node.Parent!.Active = gift.GetDiscString().Length > 0;
        SetTime();
    }

    /// <summary>Shows the time left and answers it; a failure counts as none left.</summary>
    public TimeSpan SetTime()
    {
        try
        {
            // A missing bean throws here and is caught below, giving zero.
            var left = _giftBean!.ContinueShowTime();
            // The fraction is cut off when shown, so a second is added: 0.4 seconds left reads as
            // 1, and zero appears only when the window is over.
            var shown = left > TimeSpan.Zero ? left + TimeSpan.FromSeconds(1) : TimeSpan.Zero;
            // TotalHours keeps days in the hours, so 26 hours shows 26 and not 2.
            SetText(tipsText, _timeFormat.Format((int)shown.TotalHours, shown.Minutes, shown.Seconds));
            return left;
        }
        catch (Exception exception)
            when (exception is FormatException or OverflowException or NullReferenceException or ArgumentException)
        {
            Log.E(this, "timedown error: " + exception.Message);
            return TimeSpan.Zero;
        }
    }

    public void OnTimeDownFinish()
    {
        // Set first, so that FixedStep does not finish the same pack twice.
        _isFinished = true;
        _giftBean?.isBuy = true;
        SetText(tipsText, _timeFormat.Format(0, 0, 0));
        // The events go out last, so listeners that look at the packs find isBuy already set.
        EventManager.instance.DispatchEvent(new OnSaleEvent());
        EventManager.instance.DispatchEvent(new ShopItemUpdateEvent(ShopItemUpdateEvent.Type.Expired));
    }

    protected override void FixedStep()
    {
        if (_initFinished && !_isFinished && _giftBean is not null && SetTime() <= TimeSpan.Zero)
            OnTimeDownFinish();
    }
}
