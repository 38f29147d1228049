/*
 * Lays the item's icon over the corner of the half-price picture; both sit in Badge, the parent
 * that SetBuffImage switches, so they hide together.
 */
using Versewheel.Floor.Res;

namespace Versewheel.Shop.Store;

public sealed partial class BuffItem : ITemplate
{
    public Node Build() => new("Buff", Place.Center(70, 70))
    {
        this,
        new Node("Badge", Place.Fill)
        {
            new Image(SpriteManager.instance.GetShopSprite("ui_shop_half_price")) { KeepsAspect = true },
            (icon = new Image { KeepsAspect = true }).At("Item", Place.BottomRight(-8, 8, 34, 34)),
        },
    };
}
