namespace Versewheel.Levels.Backdrop;

/// <summary>Scales a background to the height of the canvas.</summary>
public sealed class ThemeBgFit : Component
{
    protected override void OnCreated() =>
        Node.Scale = new Vector2(
            ScreenSizeManager.instance.GetCanvasSize().Y / ScreenSizeManager.instance.GetIdealSize().Y);
}
