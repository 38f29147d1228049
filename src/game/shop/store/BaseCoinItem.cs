namespace Versewheel.Shop.Store;

/// <summary>A row with a picture and a price.</summary>
public abstract partial class BaseCoinItem : BaseShopItem
{
    protected Label? priceText;
    protected Image? iconImage;
}
