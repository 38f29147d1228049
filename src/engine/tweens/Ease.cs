namespace Versewheel.Engine.Tweens;

/// <summary>The standard easing curves. An In curve starts slowly, an Out curve ends slowly, Back overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutQuint,
    InBack,
    OutBack,
}
