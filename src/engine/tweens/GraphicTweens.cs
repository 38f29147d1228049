using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Tweens;

/// <summary>Tweens of one graphic's colour or fill. The graphic owns them, not its node.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => new PropertyTween<Color>(
        graphic, seconds, () => graphic.Color, color => graphic.Color = color, _ => to, Color.Lerp);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Value(image, () => image.FillAmount, to, seconds, amount => image.FillAmount = amount);
}
