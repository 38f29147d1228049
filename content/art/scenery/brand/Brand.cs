/*
 * Draws a round emblem and a lettered wordmark from vector shapes, painting from shadow up to
 * highlight so that the order of the calls is the stacking order. Emblem works in units where its
 * rim has a radius of 100 about the origin, and Wordmark in the units of text set at size 100.
 * Each first places and scales the canvas to fit its picture and holds that placement until it
 * returns.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>The game's marks: a wheel round an open book at sunrise, and its name in gold.</summary>
public static class Brand
{
    public static readonly Vector2 WordmarkSize = new(620, 140);

    private static readonly Color Pale = Color.Hex(0xFFF3BC);
    private static readonly Color Gold = Color.Hex(0xF8C850);
    private static readonly Color Bronze = Color.Hex(0xC47E1E);
    private static readonly Color Ink = Color.Hex(0x22184E);

    /// <summary>Paints the emblem into a square, leaving a share of each side free for its shadow.</summary>
    public static void Emblem(SKCanvas canvas, float side, float margin)
    {
        // The rim's 200 units are fitted to what the two margins leave: a side of 512 with a
        // margin of 0.1 gives a scale of 2.048.
        using var placed = canvas.At(new Vector2(side / 2), side * (1 - (2 * margin)) / 200);
        // Faint discs shrink towards the rim, so their overlap is darkest there. A margin of 0.1
        // gives 14 discs whose lowest point is 6 + 114 = 120, inside the square's half-side of
        // 125.
        for (float spread = margin * 140; spread > 0; spread--)
            canvas.Disc(new(0, margin * 60), 100 + spread, Ink.WithAlpha(0.05f));
        canvas.Fill(Circle(100), Brush.Vertical(-100, 100, Pale, Gold, Bronze));
        canvas.Fill(Circle(96), Brush.Vertical(-96, 96, Gold.Lighter(0.3f), Gold, Gold.Mix(Bronze, 0.45f)));
        canvas.Fill(Circle(82), Brush.Vertical(-82, 82, Bronze, Pale));
        for (int stud = 0; stud < 12; stud++)
        {
            canvas.Disc((Shapes.Heading(stud * 30) * 89.5f) + new Vector2(0, 1), 3.8f, Bronze);
            canvas.Disc(Shapes.Heading(stud * 30) * 89.5f, 3.2f, Color.White);
        }

        using var inside = canvas.Inside(Circle(79));
        canvas.Band(-80, 80, Color.Hex(0x2C2880), Color.Hex(0x7C4CB4), Color.Hex(0x40308C), Ink);
        canvas.Glow(new(0, -12), 84, Color.Hex(0xFF9C88, 0.9f));
        for (int ray = -4; ray <= 4; ray++)
        {
            canvas.Leaf(
                new Vector2(0, -12) + (Shapes.Heading(ray * 19) * 29), ray * 19, ray % 2 == 0 ? 30 : 19, 4.4f, Pale);
        }

        canvas.Disc(new(0, -12), 24, Color.Hex(0xFFDC78));
        Pages(canvas);
        // The left page is the right one mirrored. The flip stays on for the ribbon below, whose
        // outline is symmetrical about the spine.
        canvas.Scale(-1, 1);
        Pages(canvas);
        canvas.Fill(Shapes.Svg("M-4 46H4V66L0 62L-4 66Z"), Color.Hex(0xE8506C));
    }

    public static void Wordmark(SKCanvas canvas, string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, 100);
        using var letters = new SKPathBuilder();

        // The capital is kerned by hand: plain text layout leaves a gap under its arm.
        letters.AddPath(font.GetTextPath("V", default(SKPoint)));
        letters.AddPath(font.GetTextPath("ersewheel", new SKPoint(font.MeasureText("V") - 6, 0)));
        using var word = letters.Detach();
        var box = word.TightBounds;
        using var placed = canvas.At(WordmarkSize / 2, (WordmarkSize.X - 44) / box.Width);
        // The extra 2 units offset part of the climb below, where five steps of one unit raise the
        // gold face above its darkest copy. The face ends 3 units above the centre.
        canvas.Translate(-box.MidX, -box.MidY + 2);
        for (float width = 22; width > 4; width -= 2)
            canvas.Stroke(word, width, Ink.WithAlpha(0.045f));
        for (int depth = 0; depth < 5; depth++)
        {
            canvas.Stroke(word, 4, depth == 0 ? Bronze.Darker(0.45f) : Bronze.Darker(0.15f));
            canvas.Translate(0, -1);
        }

        canvas.Stroke(word, 2.4f, Pale);
        canvas.Fill(word, Brush.Vertical(box.Top, box.Bottom, Color.White, Pale, Gold));
    }

    private static SKPath Circle(float radius)
    {
        using var circle = new SKPathBuilder();
        circle.AddCircle(0, 0, radius);
        // Detaching hands the path to the caller, so it outlives the builder disposed here.
        return circle.Detach();
    }

    private static void Pages(SKCanvas canvas)
    {
        canvas.Fill(
            Shapes.Svg("M-.5 51Q6 51 9 47Q34 40 61 45L55-8H-.5Z"),
            Brush.Vertical(-8, 50, Gold, Bronze.Mix(Gold, 0.5f)));
        canvas.Fill(
            Shapes.Svg("M-.2 44Q22 28 55 37L49-16Q18-24-.2-5Z"),
            Brush.Linear(default, new(26, 0), Color.Hex(0xE8D4B0), Color.Hex(0xFFFBEE)));
        canvas.Stroke(
            Shapes.Svg("M10 1Q24-8 42-5M10 11Q25 2 43 5M10 21Q26 12 44 15M10 31Q20 25 32 24"),
            2.4f,
            Color.Hex(0x8C74B8));
    }
}
