/*
 * Shapes a text once, then breaks it into lines and places the glyphs at ever smaller font sizes
 * until they fit the box or the style's smallest scale is reached. Each round overwrites the
 * lines, the glyph origins and Size, so the last round's results stand. Shaping comes first
 * because widths rest on each glyph's advance, and BreakLines must run before Place, which reads
 * its lines.
 */
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Text;

/// <summary>A text shaped, broken into lines and fitted to a box.</summary>
internal sealed class TextBlock
{
    // Chosen so that capitals sit in the middle of a line.
    public const float Ascent = 0.96f;
    public const float Descent = 0.25f;

    private const float ShrinkStep = 0.04f;

    private readonly TextStyle _style;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private bool _splitsWord;

    public TextBlock(string text, TextStyle style, bool hasMarkup, Vector2 box)
    {
        _style = style;
        Glyphs = hasMarkup ? Markup.Parse(text) : Markup.Plain(text);
        Shape();
        // Math.Max makes the last try land on MinScale itself: with 0.9 the scales are 1, 0.96,
        // 0.92 and 0.9.
        for (float scale = 1; ; scale = Math.Max(style.MinScale, scale - ShrinkStep))
        {
            FontSize = style.Size * scale;
            BreakLines(style.Wraps ? box.X : float.PositiveInfinity);
            Place();

            // A single line needs only the height of its letters.
            Overflows = _splitsWord
                || Size.X > box.X + 0.5f
                || (_lines.Count > 1 ? Size.Y : FontSize * 0.8f) > box.Y + 0.5f;
            if (!Overflows || scale <= style.MinScale)
                break;
        }
    }

    public Glyph[] Glyphs { get; }

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; }

    public float WidthOf(in Glyph glyph) =>
        glyph.Character == '\n' ? 0 : (glyph.Advance + _style.LetterSpacing) * glyph.Scale * FontSize;

    /// <summary>
    /// Bold wins over italic, and a missing variant falls back to the plain font.
    /// </summary>
    private string FontOf(in Glyph glyph) =>
        (glyph.IsBold ? _style.BoldFont : glyph.IsItalic ? _style.ItalicFont : null) ?? _style.Font;

    private void Shape()
    {
        for (int start = 0, end = 0; start < Glyphs.Length; start = end)
        {
            string font = FontOf(Glyphs[start]);
            while (end < Glyphs.Length && FontOf(Glyphs[end]) == font)
                end++;
            Face.Of(font).Shape(Glyphs.AsSpan(start..end));
        }
    }

    private void BreakLines(float room)
    {
        _lines.Clear();
        _splitsWord = false;
        int start = 0, afterGap = 0;
        float width = 0;
        for (int i = 0; i < Glyphs.Length; i++)
        {
            char character = Glyphs[i].Character;
            width += WidthOf(Glyphs[i]);
            // A space never forces a break, so it may hang past the edge. Asking for i > start
            // leaves at least one glyph on each line, without which a very narrow box would loop
            // forever.
            if (character == '\n' || (width > room + 0.5f && character != ' ' && i > start))
            {
                _splitsWord |= character != '\n' && afterGap <= start;
                // Breaks after the newline, else after the line's last gap, else inside the word.
                // Setting i to end - 1 lets the loop measure the carried glyphs again: if "ab cd"
                // overflows at d, the line takes 0 to 3 and measuring resumes at c.
                int end = character == '\n' ? i + 1 : afterGap > start ? afterGap : i;
                AddLine(start, end);
                (start, i, width) = (end, end - 1, 0);
            }
            else if (character is ' ' or '-')
            {
                afterGap = i + 1;
            }
        }

        // Runs for an empty text too, so Place has at least one line to take the maximum of.
        AddLine(start, Glyphs.Length);
    }

    private void AddLine(int start, int end)
    {
        // Trailing spaces and newlines do not count towards the width, which would shift aligned
        // lines, but they stay within the line and still get an origin.
        int last = end;
        while (last > start && Glyphs[last - 1].Character is ' ' or '\n')
            last--;

        float width = last > start ? -_style.LetterSpacing * FontSize : 0;
        for (int i = start; i < last; i++)
            width += WidthOf(Glyphs[i]);
        _lines.Add((start, end, width));
    }

    private void Place()
    {
        float widest = _lines.Max(line => line.Width);
        float top = 0, bottom = 0;
        foreach (var (start, end, width) in _lines)
        {
            // The largest glyph scale sets the line's height, and an empty line counts as 1. At
            // font size 10 and line height 1.3, two unscaled lines have baselines at 9.6 and 22.6,
            // and the bottom is 25.1.
            float size = FontSize * Glyphs[start..end].Select(glyph => glyph.Scale).DefaultIfEmpty(1).Max();
            var pen = new Vector2((widest - width) * _style.Align.Share(), top + (size * Ascent));
            for (int i = start; i < end; i++)
            {
                Glyphs[i].Origin = pen;
                pen.X += WidthOf(Glyphs[i]);
            }

            bottom = pen.Y + (size * Descent);
            top += size * _style.LineHeight;
        }

        Size = new Vector2(widest, bottom);
    }
}
