/*
 * Builds the map button's node tree and sets the state it starts from: moved out, on the right,
 * with OnClick as its click handler. The light is kept in eff, which OnCreated switches on or off
 * by the unlock check.
 */
using Versewheel.Floor.Res;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Shop.Offers;

public sealed partial class ChristmasButton : ITemplate
{
    public Node Build()
    {
        (moveViewType, moveStatus, onClick) = (MoveViewType.Right, EMoveStatus.Out, OnClick);
        return Buttons.Bare("Christmas", null).At(Place.Center(112, 116)).Showing(
            eff = new Node("Attention")
            {
                Effects.Rays(180, Palette.GoldLight.WithAlpha(0.6f)),
                Effects.Twinkle(110, 110, 2),
            },
            new Image(SpriteManager.instance.GetShopSprite("ui_shop_christmas")) { KeepsAspect = true }
                .At("Gift", Place.Center(0, 10, 104, 104)),
            Tags.Chip(Labels.Of(Tags.ChipText, "dlg_double_gift_tag"), 112)).With(this).Node;
    }
}
