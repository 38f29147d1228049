using System.Globalization;

namespace Versewheel.Shop.Store;

/// <summary>A pack told by its coins alone, as one number beside its price. No row is made of it.</summary>
public sealed partial class ShopSpecialPanel : BaseShopBundlePanel
{
    private Label? coinCuntText;

    public override void InitShopProp(int coin, int hint, int finger, int leaf, string price, string origPrice)
    {
        base.InitShopProp(coin, hint, finger, leaf, price, origPrice);
        coinCuntText?.Text = coin.ToString("N0", CultureInfo.InvariantCulture);
    }
}
