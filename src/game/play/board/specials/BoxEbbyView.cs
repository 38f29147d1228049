using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board.Specials;

/// <summary>The eddy: a whirlpool with a count, which swells as the count runs down.</summary>
public sealed partial class BoxEbbyView : CellPiece<BoxEbbyView>
{
    private const float CalmScale = 0.8f;
    private const float GrownScale = 2;
    private const float DevouringScale = 4;
    private const float DevouringSpeed = 5;
    private const float GrowTime = 0.5f;

    private readonly Countdown _countdown = new(Const.Analytics.DataAnalyze.ACT_LEVEL_EDDY);
    private Tween? _growth;
    private Tween? _devouring;

    /// <summary>How fast the water and its spray go round.</summary>
    private float Speed
    {
        get => _spray.Speed;
        set => _spray.Speed = value;
    }

    public override void OnReset()
    {
        effTransform.Scale = Vector2.One;
        Speed = 1;
        _countdown.Reset();
    }

    public void Show()
    {
        effTransform.Scale = new Vector2(0.5f);
        Grow(CalmScale, GrowTime, 0, null);
    }

    public void SetText(int count)
    {
        _countdown.Show(count);
        countPanel.Active = _countdown.Shown > 0;
        if (_countdown.Shown <= Const.Value.EBBY_GRAW_COUNT)
            Grow(GrownScale, GrowTime, 0, null);
    }

    public void Grow(float scale, float time, float delay, Action? finish)
    {
        _growth?.Kill();
        _growth = Tween.Sequence(this).Append(Resize(scale, time)).Delayed(delay).OnComplete(finish);
    }

    /// <summary>
    /// Swells, runs <paramref name="center"/> at full size, and <paramref name="finish"/> as it subsides.
    /// </summary>
    public void Devouring(Action center, Action finish)
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_EDDY_FAIL);
        _devouring = Restart()
            .Insert(0, Resize(DevouringScale, 0.5f))
            .CallAt(0.5f, center)
            .Insert(0, Stir(DevouringSpeed, 1.5f))
            .Insert(1.5f, Stir(1, 0.8f))
            .CallAt(2, finish)
            .Insert(2, Resize(CalmScale, 0.3f));
    }

    /// <summary>Brings a swallowing that is under way to its end at once.</summary>
    public void FinishDevouring() => _devouring?.Complete();

    public void Collect()
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_GAMEPLAY_CORRECT);
        EventManager.instance.DispatchEvent(new EbbyCollectEvent());
        countPanel.Active = false;
        Node.TakeOff();
        this.KillTweens();
        Grow(0, GrowTime, 0, Dispose);
        _countdown.ReportCaught();
    }

    protected override void Update() => _water.Rotation = (_water.Rotation + (TurnRate * Speed * Time.Delta)) % 360;

    // After the tweens have sized it: a whirl on an edge cell would otherwise be cut by the canvas's edge, so it is
    // drawn as far in as its size needs, and its cell's frame and count stay where they are.
    protected override void LateUpdate() => effTransform.Position = WithinCanvas(Node.Position, WaterRadius);

    /// <summary>The water's visible circle in world units, which its turning never takes beyond.</summary>
    internal (Vector2 Centre, float Radius) Water => (_water.Position, WaterRadius);

    private float WaterRadius => _water.Size.X / 2 * Math.Abs(_water.WorldScale.X);

    private static Vector2 WithinCanvas(Vector2 home, float radius)
    {
        var half = Screen.Size / 2 / Screen.UnitsPerWorldUnit;
        return new Vector2(Within(home.X, half.X, radius), Within(home.Y, half.Y, radius));

        static float Within(float value, float half, float radius) =>
            radius >= half ? 0 : Math.Clamp(value, radius - half, half - radius);
    }

    private Tween Resize(float scale, float seconds) => effTransform.TweenScale(scale, seconds).Eased(Ease.Linear);

    private Tween Stir(float speed, float seconds) =>
        Tween.Value(this, () => Speed, speed, seconds, value => Speed = value).Eased(Ease.Linear);
}
