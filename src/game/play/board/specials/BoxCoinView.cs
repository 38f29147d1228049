using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Wallet;

namespace Versewheel.Play.Board.Specials;

/// <summary>The coin on a hidden cell of a bonus word, paid when the cell gets its letter.</summary>
public class BoxCoinView : CellPiece<BoxCoinView>, ITemplate
{
    private bool _promised;

    public float scaleValue { get; set; } = 1.2f;

    public float scaleTime { get; set; } = 0.5f;

    public Node Build() =>
        new("Coin", CellLook.Square) { this, Icons.Painted("ui/coin").At("Face", Place.Center(50, 50)) };

    public virtual string GetRewardFrom() => Const.Analytics.Gems.KEY_REWARD_BONUSWORD;

    public virtual void Show(Node? bagCoinTransform, float duration)
    {
    }

    /// <summary>
    /// Makes its coin pending, once: the letter of its cell is saved, and a restore would drop the coin.
    /// </summary>
    public void Promise()
    {
        if (_promised)
            return;

        _promised = true;
        PendingCoins.Promise(1);
    }

    public void Collect() => Tween.Sequence(this)
        .Append(Node.TweenScale(scaleValue, scaleTime / 2).Eased(Ease.InOutCubic).Looped(2, LoopKind.Yoyo))
        .OnComplete(() =>
        {
            CellCoins.Pay(1, GetRewardFrom(), Node, _promised);
            Dispose();
        });

    public override void OnReset() => _promised = false;

    public void PlayHideAnimation(float time, float delay) =>
        Tween.Sequence(this).Append(Node.TweenAlpha(0, time).Eased(Ease.InCubic)).Delayed(delay);
}
