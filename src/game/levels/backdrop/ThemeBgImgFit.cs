namespace Versewheel.Levels.Backdrop;

/// <summary>Scales a picture that does not scroll, inside a fitted background, to the width of the canvas.</summary>
public sealed class ThemeBgImgFit : Component
{
    /// <summary>
    /// How much wider the canvas is, for its height, than the one that the pictures were painted for.
    /// </summary>
    public static float Factor
    {
        get
        {
            var (canvas, ideal) =
                (ScreenSizeManager.instance.GetCanvasSize(), ScreenSizeManager.instance.GetIdealSize());
            return canvas.X * ideal.Y / (ideal.X * canvas.Y);
        }
    }

    protected override void OnCreated()
    {
        if (Node.Size.X <= ScreenSizeManager.instance.GetCanvasSize().X)
            Node.Scale = new Vector2(Factor);
    }
}
