namespace Versewheel.Kit;

/// <summary>
/// Every text is set in one of these. They are ink, for cream; <see cref="Light"/> turns one for dark ground.
/// </summary>
public static class TextStyles
{
    /// <summary>
    /// The least an older player can read on a laptop. Text shrinks to fit its box, but never below this.
    /// </summary>
    public const float SmallestSize = 22;

    private const string SemiBold = "fonts/OpenSans-SemiBold";
    private const string Italic = "fonts/OpenSans-SemiBoldItalic";
    private const string Bold = "fonts/OpenSans-Bold";
    private const string ExtraBold = "fonts/OpenSans-ExtraBold";

    public static TextStyle Display { get; } = Make(ExtraBold, 72);

    public static TextStyle Title { get; } = Make(ExtraBold, 44);

    public static TextStyle Heading { get; } = Make(Bold, 32);

    public static TextStyle Body { get; } = Make(SemiBold, 28);

    public static TextStyle Caption { get; } = Make(SemiBold, 24).In(Palette.InkSoft);

    /// <summary>Counts, prices and times, on one line.</summary>
    public static TextStyle Number { get; } = Make(ExtraBold, 28).OneLine();

    public static TextStyle Verse { get; } = Make(Italic, 36) with { LineHeight = 1.5f };

    /// <summary>Where a verse is from.</summary>
    public static TextStyle Reference { get; } = Make(Bold, 28).In(Palette.Bronze);

    /// <summary>White on a raised surface.</summary>
    public static TextStyle Button { get; } = Make(ExtraBold, 36).OneLine().Light();

    /// <summary>Large gold words that celebrate something, over any ground.</summary>
    public static TextStyle Triumph { get; } = Display.Light() with
    {
        Shade = Palette.GoldLight,
        Shadow = new Shadow(Palette.Night.WithAlpha(0.55f), 6, 5),
    };

    extension(TextStyle style)
    {
        /// <summary>White with a soft shadow, for a landscape or a coloured surface.</summary>
        public TextStyle Light() =>
            style.In(Palette.White) with { Shadow = new Shadow(Palette.Night.WithAlpha(0.42f), 2.5f, 2) };

        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle Sized(float size) =>
            style with { Size = size, MinScale = Math.Clamp(SmallestSize / size, 0.5f, 1) };

        public TextStyle Left() => style with { Align = Align.Start };

        public TextStyle Right() => style with { Align = Align.End };

        public TextStyle Top() => style with { VerticalAlign = Align.Start };

        public TextStyle OneLine() => style with { Wraps = false };

        /// <summary>Never shrinks, as a scrolling text must not.</summary>
        public TextStyle Unshrinking() => style with { MinScale = 1 };
    }

    private static TextStyle Make(string font, float size) =>
        new TextStyle(font, size, Palette.Ink) { BoldFont = ExtraBold, ItalicFont = Italic }.Sized(size);
}
