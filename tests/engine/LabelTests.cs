/*
 * Checks how a label turns markup into shown text, lays it out in its box and paints it. Most
 * tests build a label with Make and ask it for words, boxes or links without spawning it, so no
 * frame is needed before its layout is read. The outline and shadow test alone spawns its label
 * and measures the pixels of a captured screen. Label coordinates run upwards, while those of the
 * captured picture run downwards.
 */
using SkiaSharp;
using Versewheel.Engine.Rendering;

namespace Versewheel.Tests.Engine;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// A known tag disappears even when its value makes no sense, as with the colour "nonsense",
    /// and so does an unknown one such as xref. Angle brackets that form no tag stay as text, even
    /// the pair around " 2 ".
    /// </summary>
    [Theory]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("<b>bold</b> <color=#f00>red</color> <color=nonsense>x", "bold red x")]
    [InlineData("<xref>lamp</xref> <a href=\"x\">oil</a>", "lamp oil")]
    [InlineData("1 < 2 > 0 <", "1 < 2 > 0 <")]
    public void TagsNeverShowAndNeverBreak(string markup, string shown) =>
        Assert.Equal(shown, Make(markup, 600, 200).PlainText);

    [Fact]
    public void WordsAndTheirBoxesFollowTheWrapping()
    {
        var label = Make("Fear not, the Lord's little flock.", 280, 400);
        // Punctuation at the end of a word is cut off, as in "not" and "flock", but the apostrophe
        // inside "Lord's" stays.
        Assert.Equal(["Fear", "not", "the", "Lord's", "little", "flock"], label.Words.Select(word => word.Text));

        Rect first = label.CharacterBox(0), last = label.CharacterBox(label.Words[^1].Start);
        Assert.True(last.YMax <= first.Y, "the last word is on a lower line");
        // Neighbouring characters on a line share an edge, here to two decimals.
        Assert.Equal(first.XMax, label.CharacterBox(1).X, 2);
        Assert.True(label.TextRect.Width <= 280);
    }

    [Fact]
    public void TextShrinksToFitButOnlySoFar()
    {
        var label = Make("Forgiveness", 145, 40);
        // Measure gives the width before shrinking, and TextRect the width as laid out. A single
        // word cannot wrap, so shrinking is what makes it fit.
        Assert.True(label.Measure().X > 145 && label.TextRect.Width <= 145.5f && !label.Overflows);
        // At 60 units the word would have to shrink beyond the limit, so it overflows instead.
        label.Node.Size = new Vector2(60, 40);
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData(Align.Start, Align.Start, -300, 100)]
    [InlineData(Align.Center, Align.Center, 0, 0)]
    [InlineData(Align.End, Align.End, 300, -100)]
    public void TextSitsWhereItsAlignmentsPutIt(Align across, Align down, float x, float y)
    {
        var label = new Label(TextStyles.Body with { Align = across, VerticalAlign = down }, "Amen")
            .At(Place.Center(600, 200));
        var text = label.TextRect;
        // Picks the side of the text that should touch the box. In a box of 600 by 200 the start
        // corner is (-300, 100), so a negative x selects the left edge and a positive y the top;
        // zero selects the centre.
        var edge = new Vector2(
            x == 0 ? text.Center.X : x < 0 ? text.X : text.XMax, y == 0 ? text.Center.Y : y > 0 ? text.YMax : text.Y);
        Assert.True(Vector2.Distance(new Vector2(x, y), edge) < 0.01f, $"{text}");
    }

    [Theory]
    [InlineData("outline", 6, 6, 6)]
    [InlineData("shadow", 0, 0, 14)]
    public void AnOutlineRingsTheLettersAndAShadowFallsBelowThem(string treatment, int left, int right, int bottom)
    {
        var blue = new Color(0, 0, 1);
        var style = TextStyles.Display with
        {
            Color = Color.White,
            Outline = treatment == "outline" ? blue : default,
            OutlineWidth = treatment == "outline" ? 6 : 0,
            Shadow = treatment == "shadow" ? new Shadow(blue, 0, 14) : default,
        };
        Stage.Spawn(new Label(style, "I").At(Place.Center(200, 200)).Node);

        using var picture = Capture.OfScreen();
        // Pure blue against pure white lets two thresholds tell them apart. A smoothed pixel
        // between the two may match neither, which the tolerance of 3 below makes up for.
        var (white, tinted) = (Extent(color => color.Red > 200), Extent(color => color.Red < 60 && color.Blue > 200));
        var reach = (white.Left - tinted.Left, tinted.Right - white.Right, tinted.Bottom - white.Bottom);
        Assert.True(
            Math.Abs(reach.Item1 - left) + Math.Abs(reach.Item2 - right) + Math.Abs(reach.Item3 - bottom) <= 3,
            $"{reach}");

        SKRectI Extent(Func<SKColor, bool> matches)
        {
            // Starts with the bounds inside out, so that the first matching pixel sets all four.
            var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            // Scans the label's own box of 200 by 200 around the screen's middle at (360, 640), so
            // nothing outside it can count.
            for (int y = 540; y < 740; y++)
            {
                for (int x = 260; x < 460; x++)
                {
                    if (matches(picture.GetPixel(x, y)))
                    {
                        (minX, minY, maxX, maxY) =
                            (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
                    }
                }
            }

            return new SKRectI(minX, minY, maxX, maxY);
        }
    }

    [Fact]
    public void OnlyALinksOwnCharactersAnswerForIt()
    {
        // In the shown text "Read the terms first", character 11 is the "r" of "terms" and
        // character 1 the "e" of "Read".
        var label = Make("Read the <link=terms>terms</link> first", 600, 60);
        Assert.Equal("terms", label.LinkAt(CenterOf(11)));
        Assert.Null(label.LinkAt(CenterOf(1)));

        // LinkAt takes a screen point, while character boxes are local to the label, so the centre
        // goes through world space first.
        Vector2 CenterOf(int index) => Screen.FromWorld(label.Node.ToWorld(label.CharacterBox(index).Center));
    }

    private static Label Make(string text, float width, float height) =>
        new Label(TextStyles.Body, text).At(Place.Center(width, height));
}
