using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Text;

namespace Versewheel.Verses.Album;

/// <summary>A completed card in the carousel: its picture, its stamp and its whole verse.</summary>
public sealed class BibleThemeVerseItem : Component, ITemplate
{
    /// <summary>Wider than a card, which the carousel never shows at more than nine tenths of its slot.</summary>
    public const float SlotWidth = CardLook.Side / MiddleScale;

    /// <summary>The slots overlap, so that the neighbours show at the screen's edges.</summary>
    public const float Gap = -110;

    private const float MiddleScale = 0.9f;

    private readonly EnvelopCardImg themeBg = new() { OnPaper = false };
    private readonly VersePuzzleContent versePuzzleContent = new();

    /// <summary>What the carousel scales.</summary>
    public Node contentTransform { get; private set; } = null!;

    public Node Paper { get; private set; } = null!;

    public Node Build() => new("Slot", CardLook.OnScreen)
    {
        this,
        (contentTransform = new Node("Content")
        {
            (Paper = CardLook.Whole(versePuzzleContent.Build(), themeBg.Build().At(CardLook.Square))
                .At(Place.Point)
                .Scaled(1 / MiddleScale)),
        }),
    };

    public void Init(ParentScrollRect parentScroll, EnvelopeBean envelopeBean)
    {
        versePuzzleContent.Scroll.parentScroll = parentScroll;
        InitUi(envelopeBean);
    }

    private void InitUi(EnvelopeBean envelope)
    {
        InitThemeBg(envelope);
        InitVersePuzzleText(envelope);
        SetVerseFrom(envelope);
    }

    private void InitThemeBg(EnvelopeBean envelope)
    {
        themeBg.envelopeBean = envelope;
        themeBg.cardStamp.ShowStamp(envelope.analyId);
    }

    private void InitVersePuzzleText(EnvelopeBean envelope) => versePuzzleContent.Init(envelope.Verse, null, null);

    private void SetVerseFrom(EnvelopeBean envelope) => versePuzzleContent.SourceLabel.Text = envelope.Source;
}
