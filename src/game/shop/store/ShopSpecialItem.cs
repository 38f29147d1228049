using Versewheel.Floor.Res;

namespace Versewheel.Shop.Store;

/// <summary>A timed pack that may make an item half-price; the aid offer shows for how long.</summary>
public partial class ShopSpecialItem : ShopLimitedItem
{
    private const string MinutesSuffix = " min";

    protected Node? discountImage;
    protected Label? cdText;

    public override void InitView()
    {
        base.InitView();
        bool isAid = giftBean?.type == Packs.IAPBean.Type.AidOffer;
        discountImage?.Active = isAid;
        cdText?.Node.Active = isAid;
        if (isAid)
            SetText(cdText, giftBean!.hintBuff + MinutesSuffix);
    }

    /// <summary>Keeps the size that the template gave.</summary>
    public override void SetImage(Image? image, string? iconName)
    {
        if (image is null)
            return;

        image.Node.Active = !string.IsNullOrEmpty(iconName);
        if (image.Node.Active)
            image.Sprite = SpriteManager.instance.GetShopSprite(iconName);
    }
}
