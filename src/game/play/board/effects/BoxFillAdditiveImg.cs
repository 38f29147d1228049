/*
 * Flashes a tinted additive image once and then disposes of itself; Instance sets the tint, and
 * PlayFade must follow to run the flash.
 */
namespace Versewheel.Play.Board.Effects;

/// <summary>The flash on a cell whose word is entered again.</summary>
public sealed class BoxFillAdditiveImg : CellPiece<BoxFillAdditiveImg>, ITemplate
{
    private const float Brightness = 0.4f;

    private readonly Image _image = new(CellLook.Wash) { IsAdditive = true };

    public static BoxFillAdditiveImg Instance(Template<BoxFillAdditiveImg> template, Node parent, Color color)
    {
        var flash = Instance(template, parent);
        flash._image.Color = color.WithAlpha(Brightness);
        return flash;
    }

    public Node Build() => new("Flash", CellLook.Square) { this, _image };

    public void PlayFade()
    {
        _image.Alpha = 0;
        // Rises to 0.4 by 0.17, holds because the fade-out is inserted at a fixed 0.41, and ends
        // at 0.51.
        Restart()
            .Append(_image.TweenAlpha(Brightness, 0.17f).Eased(Ease.Linear))
            .Insert(0.41f, _image.TweenAlpha(0, 0.1f).Eased(Ease.Linear))
            .OnComplete(Dispose);
    }
}
