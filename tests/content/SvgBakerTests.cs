using Versewheel.Content;
using Versewheel.Content.Baking;

namespace Versewheel.Tests.Content;

public sealed class SvgBakerTests
{
    private static readonly SvgLibrary Library = new([Svg("", """
        <linearGradient id="paint"><stop stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>
        <g id="tile"><rect id="half" width="20" height="20" fill="url(#paint)"/><use href="#half" x="20"/></g>
        """)]);

    [Fact]
    public void ASpriteKeepsItsSizeAndBorder()
    {
        var picture = Picture.Unpack(
            "tile", SvgBaker.Bake(Svg("width='40' height='20' data-border='1 2 3 4'", ""), Library));

        Assert.Equal(new Vector2(40, 20), picture.Size);
        Assert.Equal(new Edges(1, 2, 3, 4), picture.Border);
    }

    [Fact]
    public void SharedSymbolsDrawAsIfTheyWereWrittenInPlace()
    {
        static byte[] Bake(string body) => SvgBaker.Bake(Svg("width='40' height='20'", body), Library);

        byte[] shared = Bake("<use href='#tile'/>");

        Assert.Equal(
            Bake("<rect width='20' height='20' fill='url(#paint)'/>"
                + "<rect x='20' width='20' height='20' fill='url(#paint)'/>"),
            shared);
        Assert.NotEqual(
            Bake("<linearGradient id='paint'><stop stop-color='#0f0'/></linearGradient><use href='#tile'/>"), shared);
    }

    [Theory]
    [InlineData("width='40'", "", "height")]
    [InlineData("width='40px' height='20'", "", "40px")]
    [InlineData("width='40' height='20' data-border='1 2'", "", "four numbers")]
    [InlineData("width='40' height='20'", "<use href='#lost'/>", "#lost")]
    public void AFaultySpriteSaysWhatIsWrong(string attributes, string body, string expected) =>
        Assert.Contains(
            expected, Assert.Throws<ContentException>(() => SvgBaker.Bake(Svg(attributes, body), Library)).Message);

    private static string Svg(string attributes, string body) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>";
}
