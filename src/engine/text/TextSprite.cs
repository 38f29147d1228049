/*
 * Paints a laid-out text block in up to three passes over the same glyphs: shadow, outline, then
 * fill, each covering the one before. PaintRuns cuts the glyphs into runs that can be drawn with
 * one font, paint and baseline, and PaintRun draws each run and its underline. Equality and hash
 * code rest on an identity fixed in the constructor, not on the block.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Text;

/// <summary>
/// A laid-out text in one colour. Labels that show the same thing are equal, and so share their pixels.
/// </summary>
internal sealed record TextSprite : Sprite
{
    private readonly TextBlock _block;
    /// <summary>
    /// The block stays out of this tuple because it compares by reference, which would make two
    /// labels with the same content unequal. Its font size and extent stand here instead.
    /// </summary>
    private readonly (string Text, TextStyle Style, bool HasMarkup, float FontSize, Vector2 Size, Color Color)
        _identity;
    private readonly int _hash;

    public TextSprite(TextBlock block, string text, TextStyle style, bool hasMarkup, Color color)
    {
        _block = block;
        _identity = (text, style, hasMarkup, block.FontSize, block.Size, color);
        _hash = _identity.GetHashCode();
    }

    public Color Color => _identity.Color;

    public override float Bleed => Style.Shadow.Reach + Style.OutlineWidth + (_block.FontSize * 0.15f);

    private TextStyle Style => _identity.Style;

    public bool Equals(TextSprite? other) => ReferenceEquals(this, other) || other?._identity == _identity;

    public override int GetHashCode() => _hash;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A stroke is centred on the letter's edge, so only half of it shows outside: an outline
        // of 3 needs a stroke of 6. The shadow pass uses this paint too, and so includes the
        // outline.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = Style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Style.OutlineWidth * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (Style.Shadow.Reach > 0)
        {
            using var blur = Style.Shadow.Blur > 0
                ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.Shadow.Blur)
                : null;
            paint.MaskFilter = blur;
            PaintRuns(canvas, paint, Style.Shadow.Color, Style.Shadow.Drop);
            // Cleared so that the outline and fill stay sharp, and before the blur is disposed at
            // the end of this block.
            paint.MaskFilter = null;
        }

        if (Style.OutlineWidth > 0)
            PaintRuns(canvas, paint, Style.Outline, 0);
        // Filling without the stroke covers the half of the outline that lies inside the letters.
        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, paint, null, 0);
    }

    /// <summary>
    /// The baseline is part of the test because a run is drawn at the height of its first glyph, so
    /// a run never spans two lines at different heights.
    /// </summary>
    private static bool ShareRun(in Glyph a, in Glyph b) =>
        (a.Face, a.Scale, a.Color, a.IsUnderlined, a.Origin.Y)
        == (b.Face, b.Scale, b.Color, b.IsUnderlined, b.Origin.Y);

    /// <summary>
    /// A flat colour overrides markup colours and shade, as shadow and outline need; null lets them
    /// apply. Glyphs without a face are left out here, which PaintRun relies on.
    /// </summary>
    private void PaintRuns(SKCanvas canvas, SKPaint paint, Color? flat, float drop)
    {
        Glyph[] glyphs = [.. _block.Glyphs.Where(glyph => glyph.Face is not null && glyph.Character != '\n')];
        for (int start = 0, end = 0; start < glyphs.Length; start = end)
        {
            var first = glyphs[start];
            while (end < glyphs.Length && ShareRun(first, glyphs[end]))
                end++;

            float size = _block.FontSize * first.Scale;
            var color = flat ?? first.Color ?? Color;
            // Only text without a colour of its own gets the shade; otherwise both ends of the
            // gradient are the same.
            new Gradient(color, flat ?? first.Color ?? Style.Shade ?? color)
                .ApplyTo(paint, first.Origin.Y - (size * 0.7f), first.Origin.Y);
            PaintRun(canvas, paint, glyphs[start..end], size, drop);
        }
    }

    private void PaintRun(SKCanvas canvas, SKPaint paint, Glyph[] run, float size, float drop)
    {
        using var font = new SKFont(run[0].Face!.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(
            [.. run.Select(glyph => glyph.Id)], font, [.. run.Select(glyph => glyph.Origin.X)], run[0].Origin.Y);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, drop, paint);
        if (!run[0].IsUnderlined)
            return;

        // From the first glyph's origin to the far side of the last: origins 10 and 40 with a last
        // width of 8 give 38.
        float width = run[^1].Origin.X + _block.WidthOf(run[^1]) - run[0].Origin.X;
        canvas.DrawRect(run[0].Origin.X, run[0].Origin.Y + drop + (size * 0.12f), width, size * 0.06f, paint);
    }
}
