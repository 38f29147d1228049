using Versewheel.Play.Board.Effects;
using Versewheel.Play.Board.Guides;
using Versewheel.Play.Board.Specials;

namespace Versewheel.Play.Board;

// The marks, overlays and effects that a cell carries. A collected one is forgotten and finishes by itself.
public sealed partial class BoxView
{
    private const float VerseEffectDelay = 0.3f;

    private BoxCoinView? _boxCoinView;
    private BoxCrossView? _boxCrossView;
    private BoxFillImg? _boxFillImg;
    private BoxButterflyView? _boxButterflyView;
    private BoxEbbyView? _boxEbbyView;
    private BoxBagView? _boxBagView;
    private BoxBeeView? _boxBeeView;
    private BoxLastEffect? _boxLastEffect;

    /// <summary>Where its bag coin flies in from.</summary>
    public Node? bagCoinTransform { get; set; }

    /// <summary>Puts an overlay on the cell, whose own status stays as it is.</summary>
    public void SetFunnyStatus(Status stat, int times, float showDuration)
    {
        switch (stat)
        {
            case Status.Butterfly:
                (_boxButterflyView = Underlay<BoxButterflyView>()).Show(times);
                FunnyGuideManager.instance.ShowButterflyGuideIfNeed(this);
                break;
            case Status.Ebby:
                // The eddy outgrows its cell, and must then cover the neighbours on every side.
                Node.SiblingIndex = int.MaxValue;
                (_boxEbbyView = Underlay<BoxEbbyView>()).Show();
                FunnyGuideManager.instance.ShowEddyGuideIfNeed(this);
                break;
            case Status.Bag:
                (_boxBagView = Underlay<BoxBagView>()).Show();
                break;
            case Status.Bee:
                (_boxBeeView = Underlay<BoxBeeView>()).Show(times);
                FunnyGuideManager.instance.ShowBeeGuideIfNeed(this);
                break;
            case Status.BagCoin:
                (_boxCoinView = Underlay<BoxBagCoinView>()).Show(bagCoinTransform, showDuration);
                break;
        }
    }

    public BoxBagView? GetBagView() => _boxBagView;

    public BoxEbbyView? GetEbbyView() => _boxEbbyView;

    public void BagDisappear() => BagDispose();

    /// <summary>Starts lighting up as a cell of the last word left.</summary>
    public void BeginEffect(float delay, float interval)
    {
        _boxLastEffect ??= BoxLastEffect.Instance(Template.Of<BoxLastEffect>(), Node);
        _boxLastEffect.BeginEffect(Node, delay, interval);
    }

    /// <summary>
    /// Makes the coins of its pieces pending, in the step that saves its letter: a restore shows none of them.
    /// </summary>
    public void PromisePieces()
    {
        _boxCoinView?.Promise();
        _boxButterflyView?.Promise();
    }

    public bool CoinCollect() => Release(ref _boxCoinView, coin => coin.Collect());

    public bool CrossCollect(float delay = 0) => Release(ref _boxCrossView, mark => mark.Collect(delay));

    public bool ButterflyCollect() => Release(ref _boxButterflyView, butterfly => butterfly.Collect());

    public bool EbbyCollect() => Release(ref _boxEbbyView, eddy => eddy.Collect());

    public bool BagCollect() => Release(ref _boxBagView, bag => bag.Collect());

    public bool BeeCollect(bool wordAnswer) => Release(ref _boxBeeView, bee => bee.Collect(wordAnswer));

    public bool BoxLastEffectCollect() => Release(ref _boxLastEffect, effect => effect.Collect(0));

    public void CrossDispose() => Drop(ref _boxCrossView);

    public void CoinDispose() => Drop(ref _boxCoinView);

    public void ButterflyDispose() => Drop(ref _boxButterflyView);

    public void EbbyDispose() => Drop(ref _boxEbbyView);

    public void BagDispose() => Drop(ref _boxBagView);

    public void BeeDispose() => Drop(ref _boxBeeView);

    private static bool Release<T>(ref T? piece, Action<T> farewell)
        where T : class
    {
        if (piece is not { } leaving)
            return false;

        piece = null;
        farewell(leaving);
        return true;
    }

    private static void Drop<T>(ref T? piece)
        where T : class, IDisposable => Release(ref piece, leaving => leaving.Dispose());

    private T Underlay<T>()
        where T : Component, IRecycleable, ITemplate, new()
    {
        var piece = CellPiece.Take(Template.Of<T>(), Node);
        piece.Node.SiblingIndex = 0;
        return piece;
    }

    private void AddMark(Status mark)
    {
        if (mark == Status.Bible)
            _boxCrossView ??= Underlay<BoxCrossView>();
        else if (mark == Status.Bounus)
            _boxCoinView ??= Underlay<BoxCoinView>();
    }

    private BoxFillImg AddFill() =>
        _boxFillImg = BoxFillImg.Instance(Template.Of<BoxFillImg>(), Node, fillColor, Words.Any(word => word.isBible));

    /// <summary>Fades the verse mark, if there is one, on top of a burst of light.</summary>
    private bool CelebrateVerseMark(float markDelay)
    {
        if (_boxCrossView is not { } mark)
            return false;

        BoxBibleEffect.Instance(Template.Of<BoxBibleEffect>(), Node, fillColor).Play(VerseEffectDelay);
        mark.Node.SiblingIndex = int.MaxValue;
        return CrossCollect(markDelay);
    }

    private void CollectSpecials()
    {
        ButterflyCollect();
        EbbyCollect();
        BagCollect();
    }

    private void DropPieces()
    {
        Drop(ref _boxFillImg);
        Drop(ref _boxLastEffect);
        CrossDispose();
        CoinDispose();
        ButterflyDispose();
        EbbyDispose();
        BagDispose();
        BeeDispose();

        // What is left was forgotten in mid-animation, and would otherwise finish in some later level.
        foreach (var child in Node.Children.ToArray())
            child.Get<IDisposable>()?.Dispose();
    }
}
