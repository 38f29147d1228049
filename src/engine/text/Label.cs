using System.Text.RegularExpressions;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Text;

/// <summary>
/// Text in its node's rectangle. It is laid out when first asked about, so measurements are always current.
/// </summary>
public partial class Label : Graphic
{
    private (string Text, TextStyle? Style, bool HasMarkup, Vector2 Box) _laidOut;
    private TextBlock? _block;
    private TextSprite? _sprite;

    public Label(TextStyle style, string? text = "")
    {
        Style = style;
        Color = style.Color;
        Text = text;
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; }

    public TextStyle Style { get; set; }

    /// <summary>Whether tags are read. Turn it off for anything a player has typed.</summary>
    public bool HasMarkup { get; set; } = true;

    /// <summary>The text as it is shown, without its tags. Character indices count in this.</summary>
    public string PlainText => string.Concat(Block.Glyphs.Select(glyph => glyph.Character));

    /// <summary>Whether the text leaves its rectangle, or breaks a word, even at its smallest size.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The rectangle that the text takes up, in the node's space.</summary>
    public Rect TextRect => Arrange(Node.Rect);

    public IReadOnlyList<TextWord> Words =>
        [.. Word().Matches(PlainText).Select(word => new TextWord(word.Index, word.Length, word.Value))];

    private TextBlock Block => BlockFor(Node.Size);

    /// <summary>The size of the text at full size when it may be at most <paramref name="width"/> wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) =>
        new TextBlock(Text, Style with { MinScale = 1 }, HasMarkup, new Vector2(width, float.PositiveInfinity)).Size;

    /// <summary>A character's box in the node's space, from its line's descender to its ascender.</summary>
    public Rect CharacterBox(int index)
    {
        var glyph = Block.Glyphs[index];
        var area = TextRect;
        float size = Block.FontSize * glyph.Scale;
        return new Rect(
            area.X + glyph.Origin.X,
            area.YMax - glyph.Origin.Y - (size * TextBlock.Descent),
            Block.WidthOf(glyph),
            size * (TextBlock.Ascent + TextBlock.Descent));
    }

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Node.ScreenToLocal(screenPoint);
        return Block.Glyphs.Where((glyph, i) => glyph.Link is not null && CharacterBox(i).Grown(6).Contains(point))
            .Select(glyph => glyph.Link)
            .FirstOrDefault();
    }

    protected internal override void Draw(DrawList list)
    {
        if (Text.Length == 0)
            return;

        var area = Arrange(list.Rect);
        var color = Color.WithAlpha(1);
        if (_sprite is null || _sprite.Color != color)
            _sprite = new TextSprite(_block!, Text, Style, HasMarkup, color);
        list.Add(_sprite, area, Color.White.WithAlpha(Alpha));
    }

    [GeneratedRegex(@"[\p{L}\p{N}]+(?:['’]\p{L}+)*")]
    private static partial Regex Word();

    private Rect Arrange(Rect box)
    {
        var size = BlockFor(box.Size).Size;
        var share = new Vector2(Style.Align.Share(), 1 - Style.VerticalAlign.Share());
        return new Rect(box.Min + ((box.Size - size) * share), size);
    }

    private TextBlock BlockFor(Vector2 box)
    {
        if (_block is null || _laidOut != (Text, Style, HasMarkup, box))
        {
            _laidOut = (Text, Style, HasMarkup, box);
            (_block, _sprite) = (new TextBlock(Text, Style, HasMarkup, box), null);
        }

        return _block;
    }
}
