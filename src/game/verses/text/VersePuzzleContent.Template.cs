using Versewheel.Verses.Cards;

namespace Versewheel.Verses.Text;

public sealed partial class VersePuzzleContent : ITemplate
{
    private const float LargestSize = 38;
    private const float SmallestSize = 24;
    private const float TextWidth = 528;

    // Room for a blank on the first or last line to lie wholly inside the window.
    private const float Padding = 16;

    private const string ClearOpen = "<color=#00000000>";
    private const string ClearClose = "</color>";

    private static readonly Color normalTextColor = Palette.Ink;
    private static readonly Color guideTextColor = Palette.Cream;

    /// <summary>The lower part of a whole card: the verse, an ornament and the source.</summary>
    public Node Build() => new("VersePanel", Place.Inset(0, CardLook.Side - 14, 0, 0))
    {
        Scroll.At("Viewport", Place.Inset(CardLook.Margin, 0, CardLook.Margin, 106))
            .Holding(_textLabel = new Label(TextStyles.Verse)
                .At("Verse", Place.Top(0, 0, TextWidth, 0).WithPivot(0.5f, 1))
                .With(this)),
        Bars.Scrollbar(Scroll).At("Scrollbar", Place.Inset(CardLook.Side - 32, 8, 4, 114)),
        DialogFrame.Divider(0).At(Place.Bottom(0, 90, 304, 28)),
        (SourceLabel = new Label(TextStyles.Reference.Sized(30).OneLine())
            .At("Source", Place.BottomRow(48, 44, margin: 36))),
    };

    // Closing line breaks are measured out, so that they neither shrink a verse nor make it scroll.
    private void Typeset(string verse)
    {
        float size = LargestSize;
        _textLabel.Text = verse.TrimEnd();
        float height = HeightAt(size);
        while (size > SmallestSize && height + (2 * Padding) > Scroll.ViewLength)
            height = HeightAt(size -= 2);

        _textLabel.Text = verse;
        Node.SizeDelta = new Vector2(TextWidth, HeightAt(size));
        Node.AnchoredPosition = new Vector2(0, -Math.Max(Padding, (Scroll.ViewLength - height) / 2));
        (Scroll.ContentLength, Scroll.Offset) = (Math.Max(Scroll.ViewLength, height + (2 * Padding)), 0);
    }

    private float HeightAt(float size)
    {
        _textLabel.Style = TextStyles.Verse.Sized(size).Top().Unshrinking() with { LineHeight = 1.42f };
        return _textLabel.Measure(TextWidth).Y;
    }
}
