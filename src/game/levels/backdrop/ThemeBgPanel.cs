namespace Versewheel.Levels.Backdrop;

/// <summary>A layer of a background. The wider it is, the further it scrolls, which gives the depth.</summary>
public sealed class ThemeBgPanel : Component
{
    private float? _scrollSize;

    public void ChangeScrollValue(float value) =>
        Node.AnchorPosX(-Math.Min(1, value) * (_scrollSize ??= MeasureScroll()));

    private float MeasureScroll()
    {
        float canvasWidth = ScreenSizeManager.instance.GetCanvasSize().X;
        float width = Node.Size.X < canvasWidth ? Node.Size.X * ThemeBgImgFit.Factor : Node.Size.X;
        return width - (canvasWidth / (Node.Parent?.Scale.X ?? 1));
    }
}
