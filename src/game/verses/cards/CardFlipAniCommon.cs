namespace Versewheel.Verses.Cards;

/// <summary>Turns a card over in two halves.</summary>
public static class CardFlipAniCommon
{
    /// <summary><paramref name="onCenter"/> runs while the card is edge-on: the moment to swap what it shows.</summary>
    public static void StartFlip(Node flipTransform, float time, Action? onStart, Action? onCenter, Action? onFinish) =>
        Tween.Sequence(flipTransform)
            .Append(flipTransform.TweenRotationY(90, time / 2).Eased(Ease.InCubic).OnComplete(onCenter))
            .Append(flipTransform.TweenRotationY(0, time / 2, shorterWay: true).Eased(Ease.OutCubic))
            .OnStart(onStart)
            .OnComplete(onFinish);
}
