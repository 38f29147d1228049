using BaseFramework;

namespace Versewheel.Desktop.Ads.Cards;

/// <summary>A line that fades in over the game and away again, as after a video closed before its end. It takes no touch.</summary>
internal sealed partial class HouseNote : Component
{
    private const float FadeSeconds = 0.25f;
    private const float ShowSeconds = 2.5f;

    private readonly string _text;

    private HouseNote(string text) => _text = text;

    public static void Show(string text) => Stage.Spawn(new HouseNote(text).Build()).KeepAcrossScenes();

    protected override void OnCreated()
    {
        Node.Alpha = 0;
        Tween.Sequence(this).Unscaled()
            .Append(Node.TweenAlpha(1, FadeSeconds))
            .Wait(ShowSeconds)
            .Append(Node.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => Node.Destroy());
    }
}
