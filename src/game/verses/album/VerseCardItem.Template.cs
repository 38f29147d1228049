/*
 * Builds one album card: a button over the whole card with the picture and the new-card flag, and
 * two counters at the bottom for likes and shares. Build also creates the images and labels that
 * the other half writes to, so it must run before a card is filled.
 */
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Album;

public sealed partial class VerseCardItem : ITemplate
{
    private static readonly Shape Paper =
        Surfaces.Panel with { Radius = 24, BorderWidth = 2, Shadow = Surfaces.SoftShadow };

    public Node Build()
    {
        // Its pivot is its corner, so it must go a further half of its width to leave the screen.
        (moveViewType, Overhang) = (MoveViewType.Right, 160);
        likeImage = new LikeHeart(Palette.InkSoft, Palette.Rose);
        return new Node("AlbumCard")
        {
            this,
            Buttons.Bare("Card", OnItemClick).At(Place.Fill).Showing(
                new Image(Paper),
                CardLook.Window(cardImage = new Image(), Place.Inset(10, 10, 10, 48)),
                statusImage = Tags.Flag("card_new", Palette.Red).At(Place.TopLeft(66, -36, 92, 36))),
            Counter("Like", -1, OnLikeClick, likeImage.Node, likeText = new Label(Tags.ChipText.Left())),
            Counter("Share", 1, OnShareClick, Icons.Line("share", Palette.InkSoft).At("Icon", Place.Point).Node,
                shareText = new Label(Tags.ChipText.Left())),
        };
    }

    /// <summary>
    /// With side as -1 or 1, the buttons' middles lie 74 left and right of the card's middle; at
    /// 144 wide they leave a gap of 4.
    /// </summary>
    private static KitButton Counter(string name, int side, Action onClick, Node icon, Label count) =>
        Buttons.Bare(name, onClick).At(Place.Bottom(side * 74, 25, 144, 72))
            .Showing(icon.At(Place.Left(40, 0, 34, 34)), count.At("Count", Place.Inset(64, 0, 0, 0)));
}
