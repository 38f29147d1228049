/*
 * Fills the ad-removal row from its bean.
 */
using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Store;

/// <summary>The pack that removes ads.</summary>
public sealed partial class ShopRemoveAdsItem : BaseCoinItem
{
    private IAPADsBean? _adsBean;

    public override void Init(IAPBean bean)
    {
        // Kept before base.Init runs InitView, which leaves the row as it was when the bean is of
        // another type.
        _adsBean = bean as IAPADsBean;
        base.Init(bean);
    }

    public override void InitView()
    {
        if (_adsBean is not { } ads)
            return;

        SetImage(iconImage, ads.icon);
        SetText(priceText, ads.price);
        SetText(titleText, ads.name);
    }
}
