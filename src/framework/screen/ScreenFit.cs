namespace BaseFramework;

/// <summary>
/// Rescales its node once, so that it keeps its share of a canvas whose proportions are not the design's.
/// </summary>
public sealed class ScreenFit : Component
{
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Chooses <see cref="matchWidthOrHeight"/> from the way the canvas is stretched.</summary>
    public bool auto { get; set; } = true;

    public FitType fitType { get; set; }

    public void Fit()
    {
        var screen = ScreenSizeManager.instance;
        if (!screen.ShouldFix())
            return;

        if (auto)
            matchWidthOrHeight = screen.GetStretchType() == StretchType.Height ? 1 : 0;
        float scale = ScreenSizeManager.MatchedScale(
            screen.GetCanvasRealSize(), screen.GetIdealSize(), matchWidthOrHeight);
        var factor = fitType switch
        {
            FitType.WidthScale or FitType.WidthSize => new Vector2(scale, 1),
            FitType.HeightScale or FitType.HeightSize => new Vector2(1, scale),
            _ => new Vector2(scale),
        };
        if (fitType is FitType.ChangeSize or FitType.WidthSize or FitType.HeightSize)
            Node.SizeDelta *= factor;
        else
            Node.Scale *= factor;
    }

    protected override void OnCreated() => Fit();
}
