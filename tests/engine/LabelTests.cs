
namespace Versewheel.Tests.Engine;

public sealed class LabelTests : StageTest
{
    [Theory]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("<b>bold</b> <color=#f00>red</color> <color=nonsense>x", "bold red x")]
    [InlineData("<xref>lamp</xref> <a href=\"x\">oil</a>", "lamp oil")]
    [InlineData("1 < 2 > 0 <", "1 < 2 > 0 <")]
    public void TagsNeverShowAndNeverBreak(string markup, string shown) => Assert.Equal(shown, Make(markup, 600, 200).PlainText);

    [Fact]
    public void WordsAndTheirBoxesFollowTheWrapping()
    {
        var label = Make("Fear not, the Lord's little flock.", 280, 400);
        Assert.Equal(["Fear", "not", "the", "Lord's", "little", "flock"], label.Words.Select(word => word.Text));

        Rect first = label.CharacterBox(0), last = label.CharacterBox(label.Words[^1].Start);
        Assert.True(last.YMax <= first.Y, "the last word is on a lower line");
        Assert.Equal(first.XMax, label.CharacterBox(1).X, 2);
        Assert.True(label.TextRect.Width <= 280);
    }

    [Fact]
    public void TextShrinksToFitButOnlySoFar()
    {
        var label = Make("Forgiveness", 145, 40);
        Assert.True(label.Measure().X > 145 && label.TextRect.Width <= 145.5f && !label.Overflows);
        label.Node.Size = new Vector2(60, 40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void OnlyALinksOwnCharactersAnswerForIt()
    {
        var label = Make("Read the <link=terms>terms</link> first", 600, 60);
        Assert.Equal("terms", label.LinkAt(CenterOf(11)));
        Assert.Null(label.LinkAt(CenterOf(1)));

        Vector2 CenterOf(int index) => Screen.FromWorld(label.Node.ToWorld(label.CharacterBox(index).Center));
    }

    private static Label Make(string text, float width, float height) => new Label(TextStyles.Body, text).At(Place.Center(width, height));
}
