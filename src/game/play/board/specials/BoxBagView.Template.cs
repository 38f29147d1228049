/*
 * Lays out the coin bag: its rig carries the count label, and three coin nodes sit beside it.
 */
namespace Versewheel.Play.Board.Specials;

public sealed partial class BoxBagView : ITemplate
{
    /// <summary>
    /// Bare nodes without an image; OnCollected hands them on in its BagEvent.
    /// </summary>
    private readonly Node[] coins = [Coin(-14, 26), Coin(0, 34), Coin(14, 26)];

    public Node Build() => new("Bag", CellLook.Square)
    {
        this,
        Player.Attach("count", _countdown.countTmp.At("Text", Place.Center(60, 46))).At("AniBag", Place.Fill),
        coins,
    };

    private static Node Coin(float x, float y) => new("Coin", Place.Center(x, y, 24, 24));
}
