namespace Versewheel.Shop.Offers;

/// <summary>The pack of a pushed offer dialog, drawn large.</summary>
public sealed partial class LimitedGiftPanel : Store.ShopLimitedItem
{
    /// <summary>A gift shows its coins even without an icon of its own.</summary>
    public override void SetImage(Image? image, string? iconName)
    {
        base.SetImage(image, iconName);
        if (giftBean?.type == Packs.IAPBean.Type.Gift && image is not null)
            image.Node.Active = true;
    }
}
