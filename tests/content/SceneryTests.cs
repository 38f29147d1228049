using SkiaSharp;
using Versewheel.Content.Baking;
using Versewheel.Content.Checks;
using Versewheel.Content.Scenery;
using Versewheel.Content.Sheets;

namespace Versewheel.Tests.Content;

public sealed class SceneryTests
{
    private static readonly Dictionary<string, Picture> Baked = BakedPictures.All(ContentTree.Locate()).ToDictionary();

    [Theory]
    [InlineData("teatime|summer|sea|1,2|dove:1,2,3", "no Mood named teatime")]
    [InlineData("dawn|summer|moor|1,2|dove:1,2,3", "no Terrain named moor")]
    [InlineData("dawn|summer|sea|1|dove:1,2,3", "the sun needs")]
    [InlineData("dawn|summer|sea|1,2|unicorn:1,2,3", "no piece or motif named unicorn")]
    [InlineData("dawn|summer|sea|1,2|dove:1,2", "dove needs")]
    public void AFaultyCardRowSaysWhatIsWrong(string row, string complaint) =>
        Assert.Contains(
            complaint, Assert.Throws<FormatException>(() => Card.Parse($"hope_1|{row}".Split('|'))).Message);

    [Fact]
    public void TheCardCheckReportsMissingAndSparePictures()
    {
        var spare = Card.Parse(["hope_9", "dawn", "summer", "sea", "~1,2", "rain"]);

        Assert.Equal(
            ["hope_1 has no picture.", "hope_9 is the picture of no card."], CardArtCheck.Compare(["hope_1"], [spare]));
    }

    [Fact]
    public void WhiteTextAndWhiteCellsStandOutOnEveryBackground()
    {
        foreach (var vista in Vistas.All)
        {
            var layers = new[] { "sky", "far", "near" }.Select(layer => Baked[$"scenery/{vista.Name}/{layer}"]);

            // One pixel to 80 units, about the size of a cell.
            using var pixels = Thumbnail(Vista.Screen, 80, layers);
            var rows = pixels.Pixels.Select(Brightness).Chunk(pixels.Width).ToArray();

            Assert.True(rows[0].Max() < 0.45f, $"{vista.Name} is too bright behind the top bar");
            Assert.True(rows[2..8].Max(row => row.Max()) < 0.88f, $"{vista.Name} is too bright behind the board");
        }
    }

    [Fact]
    public void NoTwoCardsLookAlike()
    {
        var cards = Baked.Values.Where(picture => picture.Size == Card.Size).Select(picture =>
        {
            using var pixels = Thumbnail(Card.Size, 35, [picture]);
            return (picture.Name, Colors: pixels.Bytes);
        }).ToArray();

        // The verse cards, the daily cards, the house ads' pictures and the drawers' vignettes.
        Assert.Equal(106 + 48 + 3 + 1, cards.Length);
        Assert.Empty(
            from first in cards
            from second in cards.TakeWhile(card => card.Name != first.Name)
            where first.Colors.Zip(second.Colors, (a, b) => Math.Abs(a - b)).Average() < 6
            select $"{first.Name} and {second.Name}");
    }

    private static float Brightness(SKColor color) =>
        ((0.3f * color.Red) + (0.59f * color.Green) + (0.11f * color.Blue)) / 255;

    private static SKBitmap Thumbnail(Vector2 size, float unitsToAPixel, IEnumerable<Picture> layers)
    {
        void Paint(SKCanvas canvas)
        {
            foreach (var layer in layers)
            {
                using var placed = canvas.At(new Vector2(0, size.Y - layer.Size.Y));
                layer.Paint(canvas, layer.Size);
            }
        }

        using var image = PictureBaker.Render(size, Paint, 1 / unitsToAPixel);
        return SKBitmap.FromImage(image);
    }
}
