using BaseFramework;

namespace Versewheel.Desktop.Notes;

/// <summary>
/// A line from the desktop that fades in over the game and away again, as after a video closed before its end. It
/// takes no touch, so whatever lies under it goes on working.
/// </summary>
internal sealed partial class DesktopNote : Component
{
    public const float ShortSeconds = 2.5f;
    public const float TwoLines = 104;
    private const float FadeSeconds = 0.25f;

    private readonly string _text;
    private readonly float _seconds;
    private readonly float _height;

    private DesktopNote(string text, float seconds, float height) =>
        (_text, _seconds, _height) = (text, seconds, height);

    /// <summary>
    /// Shows a text that is already filled in, for as long as it takes to read. A taller note grows downwards.
    /// </summary>
    public static void Show(string text, float seconds = ShortSeconds, float height = TwoLines) =>
        Stage.Spawn(new DesktopNote(text, seconds, height).Build()).KeepAcrossScenes();

    protected override void OnCreated()
    {
        Node.Alpha = 0;
        Tween.Sequence(this).Unscaled()
            .Append(Node.TweenAlpha(1, FadeSeconds))
            .Wait(_seconds)
            .Append(Node.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => Node.Destroy());
    }
}
