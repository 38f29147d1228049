using Versewheel.Floor.Display;
namespace Versewheel.Floor.UI.Widgets;

/// <summary>A piece that slides between the place its screen gave it and just beyond one edge.</summary>
public class MoveView : Component
{
    private Tween? _tween;
    private Vector2 _outPosition;
    private Vector2 _innerPosition;
    private bool initFinished;

    public enum MoveViewType
    {
        Left,
        Top,
        Right,
        Bottom,
    }

    /// <summary>
    /// Whether its template places it in. Nothing reads it: the slides go by <see cref="moveStatus"/>.
    /// </summary>
    public bool isIn { get; set; }

    /// <summary>The edge it slides out to.</summary>
    public MoveViewType moveViewType { get; set; }

    public float moveTime { get; set; } = 0.5f;

    public float delay { get; set; }

    public EMoveStatus moveStatus { get; set; }

    /// <summary>Without its token it does not slide, and never calls a slide's finish.</summary>
    public bool hasToken { get; set; } = true;

    /// <summary>
    /// How far chips, badges and shadows stick out of its rectangle, which must leave the screen too.
    /// </summary>
    public float Overhang { get; set; } = 24;

    /// <summary>Takes where it stands now as its place, the first time only.</summary>
    public void Init()
    {
        if (initFinished)
            return;

        initFinished = true;
        var half = MainCamera.instance.ScreenToWorldOffset((Node.Size * Node.Scale / 2) + new Vector2(Overhang));
        var screen = MainCamera.canvasWordRect;
        _innerPosition = Node.OpenPosition;
        _outPosition = moveViewType switch
        {
            MoveViewType.Left => _innerPosition with { X = screen.X - half.X },
            MoveViewType.Top => _innerPosition with { Y = screen.YMax + half.Y },
            MoveViewType.Right => _innerPosition with { X = screen.XMax + half.X },
            _ => _innerPosition with { Y = screen.Y - half.Y },
        };
    }

    /// <summary>Jumps in or out. A running slide loses its finish.</summary>
    public void Stop(bool atIn)
    {
        Init();
        _tween?.Kill();
        (Node.Position, moveStatus) = atIn ? (_innerPosition, EMoveStatus.In) : (_outPosition, EMoveStatus.Out);
    }

    public virtual void PlayIn(float customDelay = 0, Action? finish = null, Ease customEase = Ease.OutQuad) =>
        Slide(toIn: true, customDelay, finish, customEase);

    public virtual void PlayOut(float customDelay = 0, Action? finish = null) =>
        Slide(toIn: false, customDelay, finish, Ease.InQuad);

    /// <summary>Shows its first-time guide if one is due, and answers whether it did.</summary>
    public virtual bool ShowGuide() => false;

    private void Slide(bool toIn, float customDelay, Action? finish, Ease ease)
    {
        if (!hasToken)
            return;

        Init();
        _tween?.Kill();
        _tween = Node.TweenPosition(toIn ? _innerPosition : _outPosition, moveTime)
            .Delayed(customDelay.Eq(0) ? delay : customDelay)
            .Eased(ease)
            .OnStart(() => moveStatus = toIn ? EMoveStatus.Inning : EMoveStatus.Outting)
            .OnComplete(() =>
            {
                finish?.Invoke();
                moveStatus = toIn ? EMoveStatus.In : EMoveStatus.Out;
            });
    }
}
