/*
 * Fills a row from a bundle pack: Init keeps the typed bean, then InitView passes its counts and
 * price to the panel.
 */
using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Store;

/// <summary>A bundle of coins and items.</summary>
public sealed partial class ShopBundleItem : BaseShopItem
{
    private readonly ShopBundlePanel shopBundlePanel = new();
    private Image? coinImage;
    private IAPBundleBean? _bundleBean;

    public override void Init(IAPBean bean)
    {
        // This must come before base.Init, which calls InitView; a bean of another type gives null
        // and InitView then changes nothing.
        _bundleBean = bean as IAPBundleBean;
        base.Init(bean);
    }

    public override void InitView()
    {
        if (_bundleBean is not { } bundle)
            return;

        shopBundlePanel.InitShopProp(
            bundle.coin, bundle.hintFreeCount, bundle.fingerFreeCount, bundle.leafFreeCount, bundle.price, "");
        shopBundlePanel.InitBuff(bundle.hintBuff, bundle.fingerBuff, bundle.leafBuff);
        SetImage(coinImage, bundle.icon);
        SetText(titleText, bundle.name);
    }
}
