namespace Versewheel.Verses.Album;

public sealed partial class VerseCardListPanel : ITemplate
{
    /// <summary>Fills its parent, which must be as wide as the screen.</summary>
    public Node Build() => new("Album")
    {
        this,
        _list.At("Cards", Place.Fill),
        (_emptyHint = new Node("Empty", Place.Top(0, -260, 560, 380))
        {
            new Image(Surfaces.Tile),
            Icons.Painted("meta/cards").At("Picture", Place.Top(0, -120, 160, 160)),
            Labels.Of(TextStyles.Heading, "card_album_empty").At("Text", Place.Bottom(0, 100, 480, 130)),
        }),
    };
}
