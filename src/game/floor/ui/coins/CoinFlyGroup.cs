/*
 * Hosts one coin flight: Build makes a node with its own draw order, and Play gets a CoinFly from
 * the mold, passing it this node, and hands on its arguments unchanged.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI.Coins;

/// <summary>Holds the coins of one flight above everything but a scene transition.</summary>
public sealed class CoinFlyGroup : StageRecycleItem<CoinFlyGroup>, ITemplate
{
    private readonly Template<CoinFly> coinFlyMold = Template.Of<CoinFly>();

    public Node Build() => new(nameof(CoinFlyGroup)) { new DrawOrder(Const.Canvas.Layer.COIN_FLY, 1), this };

    /// <summary>
    /// Without a finish action the coins fly all the same.
    /// </summary>
    public void Play(
        Vector2[] path,
        Vector2 endScale,
        float time,
        float delay,
        float fadeTime,
        float moveDelay,
        bool showImmediately,
        bool playSound,
        Action? finish) => CoinFly.Instance(coinFlyMold, Node)
        .Fly(path, endScale, time, delay, fadeTime, moveDelay, showImmediately, playSound, finish);
}
