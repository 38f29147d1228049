namespace Versewheel.Floor.UI.Widgets;

/// <summary>Gives its node a card's size for this screen when it is created.</summary>
public sealed class RatioSizeFitter : Component
{
    public float screenWidthRatio { get; set; } = 0.885f;

    public float screenHeightRatio { get; set; } = 0.906f;

    public float widthHeightRatio { get; set; } = 0.6f;

    protected override void OnCreated() =>
        Node.SizeDelta = ScreenRatioWidthHeightUtil.EnvelopCardSizeVector(
            screenWidthRatio, screenHeightRatio, widthHeightRatio);
}
