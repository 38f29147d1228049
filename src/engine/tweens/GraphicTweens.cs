using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Tweens;

/// <summary>Tweens of one graphic. The graphic owns them, not its node.</summary>
public static class GraphicTweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);
}
