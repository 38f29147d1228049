/*
 * Builds the node tree of the word panel: a card face, a decorated ground with title and empty
 * hint, and the word grid on top of it. Build also assigns gridLevelText and _emptyHint, so it has
 * to run before the panel's methods that set the title or the words. The grid's pivot lies at its
 * top middle, so its top edge stays put when the grid squeezes its own height.
 */
using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Words;

public sealed partial class BibleWordGridPanel : ITemplate
{
    private static readonly Shape Velvet = new()
    {
        Radius = CardLook.PictureRadius,
        Fill = new Gradient(Palette.Violet.Darker(0.5f), Palette.Violet.Darker(0.08f)),
    };

    /// <summary>
    /// The clear fill lets the velvet show through, so that only the border is seen.
    /// </summary>
    private static readonly Shape Piping = new()
    {
        Radius = 12,
        Fill = Color.Clear,
        Border = Palette.GoldLight.WithAlpha(0.5f),
        BorderWidth = 2,
    };

    /// <inheritdoc cref="EnvelopCardImg.OnPaper"/>
    public bool OnPaper { get; init; } = true;

    /// <inheritdoc cref="EnvelopCardImg.Build"/>
    public Node Build() => CardLook.Face("Words", OnPaper).With(
        this,
        new Node("Ground", Place.Inset(CardLook.Margin))
        {
            new Image(Velvet),
            new Image(Piping).At("Piping", Place.Inset(10)),
            Effects.Glow(480, Palette.GoldLight.WithAlpha(0.16f)).At(Place.Center(0, -50, 480, 440)),
            Icons.Line("book", Palette.White.WithAlpha(0.1f)).At("Watermark", Place.Bottom(0, 90, 110, 110)),
            (gridLevelText = new Label(TextStyles.Title.Sized(38).OneLine().In(Palette.Cream))
                .At("Title", Place.TopRow(-54, 56, margin: 30))),
            DialogFrame.Divider(182),
            (_emptyHint = Labels.Of(TextStyles.Heading.In(Palette.Cream), "dlg_bible_no_words")
                .At("Empty", Place.Center(0, 0, 440, 220))
                .Hidden().Node),
        },
        bibleWordGrid.At("Grid", Place.Top(0, -124, 556, 440).WithPivot(0.5f, 1)));
}
