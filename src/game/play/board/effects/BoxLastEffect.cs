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

    public Node Build() => new("LastWord", CellLook.Square)
    {
        this,
        lightImg.At("Light", Place.Fill),
        lineImg.At("Line", Place.Fill),
    };

    public override void OnReset()
    {
        lineImg.Alpha = lightImg.Alpha = 0;
        _boxTrans = null;
    }

    public void BeginEffect(Node boxTrans, float delay, float interval)
    {
        Stop();
        (_boxTrans, _boxTransOrignalScale) = (boxTrans, boxTrans.Scale);
        Restart()
            .Wait(delay)
            .Append(boxTrans.TweenScale(DipScale, 0.1f))
            .Append(boxTrans.TweenScale(_boxTransOrignalScale, 0.2f))
            .Insert(0, lineImg.TweenAlpha(1, 0.1f));
        Repeat(delay + GleamDelay, interval, Gleam);
    }

    public void Collect()
    {
        Stop();
        Dispose();
    }

    private void Stop()
    {
        this.KillTweens();
        StopRoutines();
        _boxTrans?.Scale = _boxTransOrignalScale;
    }

    private void Gleam()
    {
        if (AGameController.GetInstance() is not { isCompleted: false })
            return;

        lightImg.Scaled(GleamSeed).Color = Color.White;
        Tween.Sequence(this)
            .Append(lightImg.TweenAlpha(0.8f, 0.3f))
            .Join(lightImg.Node.TweenScale(1, 0.3f))
            .Append(lightImg.TweenAlpha(0, 0.3f));
    }
}
