/*
 * Checks how the canvas is fitted to the device: no change at the design size, and scaling on a
 * tall screen whose usable area is shorter.
 */
namespace Versewheel.Tests.Framework;

public sealed class ScreenFitTests : FrameworkTest
{
    [Fact]
    public void TheFixedCanvasNeedsNoFitting()
    {
        Assert.Equal(Screen.Size, ScreenSizeManager.instance.GetCanvasRealSize());
        Assert.Equal(Vector2.One, Spawn(new ScreenFit()).Node.Scale);
        Assert.Equal(Vector2.One, Spawn(new BestFit()).Node.Scale);
    }

    [Fact]
    public void ATallNotchedScreenFitsByWidth()
    {
        var screen = ScreenSizeManager.instance.Init(
            Screen.Size, 0.5f, new Vector2(1080, 2340), new Vector2(1080, 2214));
        // The screen is 1.5 times the design width and 1.828125 times its height. A match of 0.5
        // takes their geometric mean, about 1.656, so the 126 pixels outside the usable height
        // become about 76 units.
        double scale = Math.Sqrt(1.5 * 1.828125);

        Assert.Equal(StretchType.Width, screen.GetStretchType());
        Assert.Equal(126 / scale, screen.GetSpecificOffset().Y, 0.01);
        Assert.Equal(100 * 1.5 / scale, Spawn(new ScreenFit { fitType = FitType.WidthSize }).Node.Size.X, 0.01);
    }
}
