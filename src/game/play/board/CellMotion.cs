using Versewheel.Floor.Data.Constants;

namespace Versewheel.Play.Board;

/// <summary>The motions and lifts that a cell shares with the pieces on it.</summary>
internal static class CellMotion
{
    /// <summary>On the guide layer, above the word display that lives there.</summary>
    private const int AirborneOrder = 10;

    private static readonly (float Height, float Seconds)[] Jolts =
        [(-4, 0.07f), (4, 0.07f), (-3, 0.07f), (2, 0.1f), (0, 0.2f)];

    public static Tween Shake(Component owner, float delay)
    {
        float rest = owner.Node.LocalPosition.Y;
        var shake = Tween.Sequence(owner).Delayed(delay);
        foreach (var (height, seconds) in Jolts)
            shake.Append(owner.Node.TweenLocalPositionY(rest + height, seconds).Eased(Ease.Linear));
        return shake;
    }

    extension(Node node)
    {
        /// <summary>
        /// Lifts something that leaves its cell clear of the board, unless a tutorial has lifted it already.
        /// </summary>
        public void TakeOff()
        {
            if (node.Get<DrawOrder>() is not { Overrides: true })
                node.ChangeCanvasSorting(Const.Canvas.Layer.GUIDE, AirborneOrder);
        }

        /// <summary>Undoes a take-off, but not a tutorial's lift.</summary>
        public void TouchDown()
        {
            if (node.Get<DrawOrder>() is { Order: AirborneOrder })
                node.ChangeCanvasUnsorting();
        }
    }
}
