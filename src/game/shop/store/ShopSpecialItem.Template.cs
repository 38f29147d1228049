namespace Versewheel.Shop.Store;

public partial class ShopSpecialItem
{
    public override Node Build()
    {
        var row = base.Build();
        row.Add(discountImage = new Node("HalfPrice", Place.TopLeft(298, -182, 196, 44))
        {
            new Image(SpriteManager.instance.GetShopSprite("ui_shop_half_price")) { KeepsAspect = true }.At("Badge", Place.Left(22, 0, 44, 44)),
            (cdText = new Label(TextStyles.Number.Sized(26).In(Palette.Crimson).Left())).At("Time", Place.Inset(52, 0, 0, 0)),
        });
        return row;
    }
}
