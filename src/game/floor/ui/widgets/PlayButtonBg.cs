/*
 * Sets the image to fadeStart on creation, then loops a fade on it once started.
 */
namespace Versewheel.Floor.UI.Widgets;

/// <summary>The glow that breathes behind a home screen button.</summary>
public sealed class PlayButtonBg(Image image) : Component
{
    public float fadeStart { get; init; } = 0.4f;

    public float fadeEnd { get; init; } = 0.7f;

    public float duration { get; init; } = 1;

    /// <summary>
    /// The second fade ends where the first began, so the loop does not jump; with the defaults a
    /// round takes 2 seconds.
    /// </summary>
    public void PlayFade() => Tween.Sequence(this)
        .Append(image.TweenAlpha(fadeEnd, duration))
        .Append(image.TweenAlpha(fadeStart, duration))
        .Looped();

    protected override void OnCreated() => image.Alpha = fadeStart;

    protected override void OnStarted() => PlayFade();
}
