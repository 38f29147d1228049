namespace BaseFramework;

/// <summary>Scales its node once, so that the whole design fits on the canvas.</summary>
public sealed class BestFit : Component
{
    public void Fit()
    {
        var screen = ScreenSizeManager.instance;
        var ratios = screen.GetCanvasSize() / screen.GetIdealSize();
        Node.LocalScale(screen.GetIdealRatio() < screen.GetScreenRatio() ? ratios.Y : ratios.X);
    }

    protected override void OnCreated() => Fit();
}
