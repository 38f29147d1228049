using Versewheel.Floor.UI.Widgets;
using Versewheel.Verses.Cards;

namespace Versewheel.Verses;

public abstract partial class VerseBaseDialog
{
    // The square comes after the verse, so that its tiles fly over the text.
    protected Node Card() => contextTransform = CardLook.Whole(
        versePuzzleContent.Build(),
        filpContentPanel = new Node("Square", CardLook.Square)
        {
            bibleWordGridPanel.Build(),
            envelopCardImg.Build().Hidden(),
        });

    // The shade keeps the top bar, dimmed behind the dialog, from showing through the title's letters.
    protected Node Title(string key) => new("TitleBar", Place.TopRow(-75, 150))
    {
        new Image(new Shape { Fill = new Gradient(Palette.Night.WithAlpha(0.92f), Palette.Night.WithAlpha(0)) }),
        (titlePanelTransform = Labels.Of(TextStyles.Title.Sized(36).OneLine().Light(), key)
            .At("Title", Place.Top(0, -58, 620, 64)).With(new GivesWayToTopBar())),
    };

    protected FlipBtn FlipButton() => flipBtn = new FlipBtn(OnFlipClick).At(CardLook.Below(0, 92));
}
