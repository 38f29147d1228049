using Versewheel.Play.Shared;

namespace Versewheel.Play.Board.Effects;

/// <summary>The gold outline and the recurring gleam on a cell of the last word left.</summary>
public sealed class BoxLastEffect : CellPiece<BoxLastEffect>, ITemplate
{
    private const float DipScale = 0.6f;
    private const float GleamDelay = 0.13f;
    private const float GleamSeed = 0.12f;

    private readonly Image lineImg = new(CellLook.Outline, Palette.Gold.WithAlpha(0));
    private readonly Image lightImg = new(CellLook.Wash with { Fill = Palette.GoldLight }, Color.Clear);
    private Node? _boxTrans;
    private Vector2 _boxTransOrignalScale;

    // The letter that stands over the cell, held only while it dips with it.
    private Node? _letter;
    private Vector2 _letterScale;

    public Node Build() => new("LastWord", CellLook.Square)
    {
        this,
        lightImg.At("Light", Place.Fill),
        lineImg.At("Line", Place.Fill),
    };

    public override void OnReset()
    {
        lineImg.Alpha = lightImg.Alpha = 0;
        (_boxTrans, _letter) = (null, null);
    }

    /// <param name="boxTrans">The cell's node.</param>
    /// <param name="delay">When the dip starts.</param>
    /// <param name="interval">How often the gleam comes back.</param>
    public void BeginEffect(Node boxTrans, float delay, float interval)
    {
        Stop();
        (_boxTrans, _boxTransOrignalScale) = (boxTrans, boxTrans.Scale);

        // The cell's letter lives on a layer of its own, and would otherwise overhang the shrinking tile.
        var letter = boxTrans.Get<BoxView>()?.ShownLetter;
        (_letter, _letterScale) = (letter, letter?.Scale ?? Vector2.One);
        var dip = Restart().Wait(delay).Append(boxTrans.TweenScale(DipScale, 0.1f));
        if (letter is not null)
            dip.Join(letter.TweenScale(_letterScale * (DipScale / _boxTransOrignalScale.X), 0.1f));
        dip.Append(boxTrans.TweenScale(_boxTransOrignalScale, 0.2f));
        if (letter is not null)
            dip.Join(letter.TweenScale(_letterScale, 0.2f));
        dip.Insert(0, lineImg.TweenAlpha(1, 0.1f)).OnComplete(() => _letter = null);
        Repeat(delay + GleamDelay, interval, Gleam);
    }

    /// <param name="delay">Not used: the effect goes at once.</param>
    public void Collect(float delay)
    {
        Stop();
        Dispose();
    }

    private void Stop()
    {
        this.KillTweens();
        StopRoutines();
        _boxTrans?.Scale = _boxTransOrignalScale;
        _letter?.Scale = _letterScale;
        _letter = null;
    }

    private void Gleam()
    {
        if (IPlayController.Live is not { isCompleted: false })
            return;

        lightImg.Scaled(GleamSeed).Color = Color.White;
        Tween.Sequence(this)
            .Append(lightImg.TweenAlpha(0.8f, 0.3f))
            .Join(lightImg.Node.TweenScale(1, 0.3f))
            .Append(lightImg.TweenAlpha(0, 0.3f));
    }
}
