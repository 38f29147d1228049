/*
 * Shows a still mark until a fade on the whole node takes wash and cross away together.
 */
namespace Versewheel.Play.Board.Effects;

/// <summary>The gold cross on a hidden cell of a verse word.</summary>
public sealed class BoxCrossView : CellPiece<BoxCrossView>, ITemplate
{
    private const float FadeTime = 0.17f;

    public Node Build() => new("VerseMark", CellLook.Square)
    {
        this,
        new Image(CellLook.Wash, Palette.GoldLight.WithAlpha(0.3f)),
        Icons.Painted("play/verse_mark").At("Cross", Place.Center(52, 52)),
    };

    public void Collect(float delay) =>
        Restart(delay).Append(Node.TweenAlpha(0, FadeTime).Eased(Ease.Linear)).OnComplete(Dispose);

    /// <summary>
    /// Unlike Collect, this only fades: the piece stays undisposed at alpha 0.
    /// </summary>
    public void PlayHideAnimation(float time, float delay) =>
        Restart(delay).Append(Node.TweenAlpha(0, time).Eased(Ease.InCubic));
}
