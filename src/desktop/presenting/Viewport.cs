using SkiaSharp;

namespace Versewheel.Desktop.Presenting;

/// <summary>Where the canvas lies in a window of so many pixels: centred, and as large as fits.</summary>
internal readonly record struct Viewport(SKSizeI Window)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Math.Max(0.01f, Math.Min(Window.Width / Screen.Width, Window.Height / Screen.Height));

    public SKRectI Canvas
    {
        get
        {
            var size = Vector2.Round(Screen.Size * Scale);
            return SKRectI.Create(
                (Window.Width - (int)size.X) / 2, (Window.Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    public bool HasMargins => Canvas.Size != Window;

    public Vector2 ToScreen(Vector2 pixel) => Screen.FlipY((pixel - new Vector2(Canvas.Left, Canvas.Top)) / Scale);
}
