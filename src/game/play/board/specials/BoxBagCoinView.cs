using Versewheel.Floor.Data.Constants;

namespace Versewheel.Play.Board.Specials;

/// <summary>A coin that the opened bag has thrown onto a hidden cell.</summary>
public sealed class BoxBagCoinView : BoxCoinView
{
    private const float ThrownScale = 0.4f;

    public override string GetRewardFrom() => Const.Analytics.Gems.KEY_REWARD_LEVEL_COINBAG;

    public override void Show(Node? bagCoinTransform, float duration)
    {
        if (bagCoinTransform.Exists())
        {
            Node.Position = bagCoinTransform.Position;
            Node.TakeOff();
        }

        Node.Scale = new Vector2(ThrownScale);
        Restart()
            .Append(Node.TweenLocalPosition(Vector2.Zero, duration).Eased(Ease.OutCubic))
            .Join(Node.TweenScale(1, duration).Eased(Ease.OutCubic))
            .OnComplete(Node.TouchDown);
    }

    // Into its own pool: among the bonus coins it would later pay under the wrong source.
    public override void Dispose() => PoolHelper.Recycle(this);
}
