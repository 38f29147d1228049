/*
 * Writes a pack's price and decides whether the crossed-out one shows, skipping whatever part the
 * template did not build.
 */
namespace Versewheel.Shop.Store;

/// <summary>A pack's price, with the crossed-out price above it when there is one.</summary>
public partial class BaseShopBundlePanel : Component
{
    protected Node? origPriceTransform;
    protected Label? priceText;
    protected Label? origPriceText;

    public virtual void InitShopProp(int coin, int hint, int finger, int leaf, string price, string origPrice)
    {
        priceText?.Text = price;
        // An empty string is ruled out before PriceOf is asked, and a price of zero counts as
        // none.
        bool crossed = origPrice.Length > 0 && Packs.IAPBean.PriceOf(origPrice) > 0;
        origPriceTransform?.Active = crossed;
        if (crossed)
            origPriceText?.Text = origPrice;
    }

    public virtual void InitBuff(int hintBuff, int fingerBuff, int leafBuff)
    {
    }
}
