/*
 * Checks the capture of a card to a JPEG file and the sharing built on it. Capture runs as a
 * routine on the card, so each test must let frames pass before it looks at the result. The
 * callback gets the file's path, or null when no picture could be made.
 */
using GameUtil;
using SkiaSharp;
using Versewheel.Verses.Cards;

namespace Versewheel.Tests.Floor.Services;

public sealed class ScreenshotTests : StageTest
{
    private readonly List<string?> _finished = [];
    private readonly Image _card = new Image(Color.White).At(Place.Center(60, 100, 300, 200));

    /// <summary>
    /// The white card gets a black band along its top 50 units, which shows whether the picture is
    /// upright.
    /// </summary>
    public ScreenshotTests() => Stage.Spawn(_card.With(new Image(Color.Black).At(Place.TopRow(-25, 50))).Node);

    [Fact]
    public void ACardIsWrittenUprightAndAloneWithItsWatermarkInTheCorner()
    {
        _card.StartRoutine(ScreenshotUtil.Capture(_card.Node, _finished.Add, watermask: Art.Get("ui/coin")));
        Frames();

        Assert.Equal([Path.Combine(DataFolder, "screenshot.jpg")], _finished);
        using var codec = SKCodec.Create(_finished[0]);
        using var picture = SKBitmap.Decode(codec);
        Assert.Equal((SKEncodedImageFormat.Jpeg, 300, 200), (codec.EncodedFormat, picture.Width, picture.Height));
        // The bounds are loose because JPEG does not keep colours exactly.
        Assert.True(picture.GetPixel(20, 10).Red < 20 && picture.GetPixel(20, 190).Blue > 235);
        // The point is (232, 166) in the picture. The bare card is white there with blue near 255,
        // so a low blue means that the coin was drawn over it.
        Assert.True(picture.GetPixel(300 - 20 - 48, 200 - 20 - 14).Blue < 150, "the coin's gold rim");
    }

    [Theory]
    [InlineData("unwritable")]
    [InlineData("off screen")]
    public void AFailureIsReportedToTheCaller(string fault)
    {
        if (fault == "unwritable")
            Directory.CreateDirectory(ScreenshotUtil.SCREENSHOT_FILE_PATH);
        else
            _card.Node.Position = new Vector2(50);

        _card.StartRoutine(ScreenshotUtil.Capture(_card.Node, _finished.Add));
        Frames();
        Assert.Equal([null], _finished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACardSharedOrNotGivesTheInputBackAndCountsOnlyAPicture(bool isWritable)
    {
        if (!isWritable)
            Directory.CreateDirectory(ScreenshotUtil.SCREENSHOT_FILE_PATH);
        int counted = 0;

        CardSharing.Share(_card.Node, "card_1", () => counted++);
        // Input is locked from the call itself until the capture ends, and it must come back on
        // failure too, or the game would stay frozen.
        Assert.False(Input.Enabled);
        Frames(3);

        int shares = isWritable ? 1 : 0;
        Assert.True(Input.Enabled);
        Assert.Equal((shares, shares), (counted, CardInfoHelper.instance.GetCardInfo("card_1").share));
        Assert.Equal(shares, Services.ArgsOf("com.halvane.util.share.ShareUtil", "share").Count);
    }
}
