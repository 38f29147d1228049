namespace Versewheel.Shop.Piggy;

public sealed partial class PiggyBankCoinAni
{
    /// <param name="piggy">The picture to squash.</param>
    /// <param name="slot">Where coins land, from the parent's centre.</param>
    /// <param name="from">Where the right-hand coins start; the left-hand ones mirror them.</param>
    /// <param name="coinSize">How large they are.</param>
    public PiggyBankCoinAni(Image piggy, Vector2 slot, Vector2 from, float coinSize)
    {
        piggyBankImage = piggy;
        (leftCoinTransforms, rightCoinTransforms) = (Coins(coinSize), Coins(coinSize));
        this.At("Coins", Place.Point).With(
            coinEntTransform = new Node("Slot", Place.Center(slot.X, slot.Y, 0, 0)),
            _leftStart = new Node("Left", Place.Center(-from.X, from.Y, 0, 0)) { leftCoinTransforms },
            _rightStart = new Node("Right", Place.Center(from.X, from.Y, 0, 0)) { rightCoinTransforms });
    }

    private static Image[] Coins(float size) =>
    [
        .. Enumerable.Range(0, totalCoinCount)
            .Select(_ => Icons.Painted("ui/coin").At("Coin", Place.Center(size, size)).Hidden()),
    ];
}
