using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Verses.Cards;

/// <summary>The one size of a whole verse card: its square picture with the verse below.</summary>
public sealed class EnvelopCardSize : Singleton<EnvelopCardSize>
{
    private const float screenWidthRatio = 0.8333f;
    private const float screenHeightRatio = 0.7968f;
    private const float widthHeightRatio = 0.6f;

    public Vector2 cardSize { get; private set; }

    /// <summary>Below 1 when it is the screen's height that limits the card's width.</summary>
    public float sizeRatio { get; private set; }

    public override void OnSingletonInit() => cardSize = EnvelopCardSizeVector();

    public Vector2 EnvelopCardSizeVector()
    {
        var size = ScreenRatioWidthHeightUtil.EnvelopCardSizeVector(
            screenWidthRatio, screenHeightRatio, widthHeightRatio);
        sizeRatio = size.X / (ScreenSizeManager.instance.GetCanvasRealSize().X * screenWidthRatio);
        return size;
    }
}
