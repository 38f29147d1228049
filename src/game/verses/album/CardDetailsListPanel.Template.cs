/*
 * Builds the carousel's nodes: the recycling list over the shared scroll rect, and the like and
 * share buttons under one parent, so that the other half shows and hides both together.
 */
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Album;

public sealed partial class CardDetailsListPanel : ITemplate
{
    public Node Build() => new("Carousel")
    {
        this,
        (_list = new RecyclingList(scrollRect).At("Cards", Place.Fill)),
        (bottomPanel = new Node("Buttons")
        {
            Buttons.Bare("Like", OnLikeClick).At(CardLook.Below(-72, 88))
                .Showing(new Image(Surfaces.Glass), likeImg = new LikeHeart(Palette.Cream, Palette.Rose.Lighter(0.2f))),
            Buttons.Glass("Share", "share", OnShareClick).At(CardLook.Below(72, 88)),
        }),
    };
}
