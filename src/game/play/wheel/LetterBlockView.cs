/*
 * Holds one wheel letter with its rest pose and animations. Create takes a block from the pool,
 * isSelected plays the choosing animation, and the verdict calls PlayUnselected or PlayShake.
 * These three share _tween and stop the previous animation before starting. Sizes are multiples of
 * _originScale, and _originRotation is the angle a shake returns to.
 */
namespace Versewheel.Play.Wheel;

/// <summary>One letter on the wheel. Its rectangle is the area in which the pointer picks it.</summary>
public sealed partial class LetterBlockView : StageRecycleItem<LetterBlockView>
{
    /// <summary>
    /// Angles reached in turn after the jump to -77. They shrink while the times grow, so the shake
    /// dies down; the swings take 0.67 s together.
    /// </summary>
    private static readonly (float Angle, float Seconds)[] ShakeSwings =
        [(67, 0.07f), (-60, 0.10f), (38, 0.13f), (-20, 0.17f), (0, 0.20f)];

    private Vector2 _originScale = Vector2.One;
    private float _originRotation;
    private Tween? _tween;
    private LetterBlockBgView? _letterBlockBgView;

    public char letter
    {
        get;
        set
        {
            field = value;
            // Anything outside A to Z is stored but drawn blank: 'a' stays in letter and shows no
            // glyph.
            _glyph.Text = char.IsAsciiLetterUpper(value) ? value.ToString() : "";
        }
    }

    /// <summary>Unmarking plays nothing: how a letter lets go depends on the verdict.</summary>
    public bool isSelected
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                PlaySelected();
        }
    }

    public LetterBlockBgView? letterBlockBgView
    {
        set
        {
            // The disc takes the block's present position and scale, so assign it before
            // isSelected, whose animation also plays the disc.
            _letterBlockBgView = value;
            value?.position = Node.Position;
            value?.localScale = Node.Scale;
        }
    }

    public static LetterBlockView Create(
        Template<LetterBlockView> template, Node parent, char letter, Vector2 localPosition, float localScale)
    {
        var block = PoolHelper.Create(template);
        block.Node.Name = $"{template.Name}_{letter}";
        block.letter = letter;
        block.LocalScale(new Vector2(localScale));
        // The parent is set first because the position is measured within it.
        block.Node.SetParent(parent).LocalPosition = localPosition;
        return block.Active();
    }

    public void LocalScale(Vector2 scale) => Node.Scale = _originScale = scale;

    public void RandomAngle(float range) => Node.Rotation = _originRotation = Rng.Range(-range, range);

    public void PlaySelected()
    {
        StopTween();
        _letterBlockBgView?.PlaySelected();
        // The block snaps to 0.935 of its rest size, swells to 1.13 while the glyph turns opaque,
        // then settles at 1.1 and stays there until it is let go.
        Node.Scale = _originScale * 0.935f;
        _glyph.Color = selectedColor.WithAlpha(0.5f);
        _tween = Tween.Sequence(this)
            .Append(ScaleTo(1.13f, 0.23f))
            .Join(_glyph.TweenAlpha(1, 0.23f).Eased(Ease.Linear))
            .Append(ScaleTo(1.1f, 0.23f));
    }

    public void PlayUnselected()
    {
        StopTween();
        if (_letterBlockBgView is not null)
            _tween = LetGo().Append(ScaleTo(1, 0.16f)).Append(ScaleTo(1.1f, 0.16f)).Append(ScaleTo(1, 0.33f));
    }

    public void PlayShake()
    {
        StopTween();
        // The jump waits for the 0.16 s glyph fade in LetGo, so the whole shake lasts 0.83 s.
        var shake = LetGo().Call(() => (Node.Scale, Node.Rotation) = (_originScale, -77));
        foreach (var (angle, seconds) in ShakeSwings)
            shake.Append(Node.TweenRotation(angle, seconds, shorterWay: true).Eased(Ease.Linear));
        // Restores angle and colour when the shake is killed, or an interrupted one would leave
        // the letter tilted.
        _tween = shake.OnKill(ShowAtRest);
    }

    public void PlayShowAnimation(float delay) =>
        _tween = Node.TweenScale(0, 0.5f).From().Delayed(delay).Eased(Ease.OutBack);

    public void StopTween()
    {
        _letterBlockBgView?.StopTween();
        _tween?.Kill();
    }

    public override void OnRecycle()
    {
        // Let go first: the highlight may be serving another letter by now.
        _letterBlockBgView = null;
        StopTween();
        this.KillTweens();
        // A reused block still marked as chosen would fail the setter's equality check and skip
        // its next animation.
        isSelected = false;
        ShowAtRest();
        base.OnRecycle();
    }

    /// <summary>
    /// The shared start of both endings. The disc's fade begins at once, while the glyph dims first
    /// and only then takes its normal colour. The caller appends its own steps and keeps the result
    /// in _tween.
    /// </summary>
    private Timeline LetGo()
    {
        _letterBlockBgView?.PlayUnselected();
        return Tween.Sequence(this)
            .Append(_glyph.TweenAlpha(0.5f, 0.16f).Eased(Ease.Linear))
            .Call(() => _glyph.Color = normalColor);
    }

    private void ShowAtRest() => (Node.Rotation, _glyph.Color) = (_originRotation, normalColor);

    private Tween ScaleTo(float factor, float seconds) =>
        Node.TweenScale(_originScale * factor, seconds).Eased(Ease.Linear);
}
