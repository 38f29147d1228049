/*
 * Supplies the pooled discs that light up chosen letters. Instance readies one with its scale and
 * colour, PlaySelected shows it, and PlayUnselected fades it and then disposes of it. From then on
 * the disc may serve another letter, so a holder must not rely on an old reference.
 */
namespace Versewheel.Play.Wheel;

/// <summary>The disc in the level's colour under a chosen letter.</summary>
public sealed partial class LetterBlockBgView : StageRecycleItem<LetterBlockBgView>
{
    private Tween? _tween;

    /// <summary>
    /// The base size that PlaySelected multiplies by 1.1; localScale changes the node but not this
    /// base.
    /// </summary>
    public float originScale
    {
        get;
        set
        {
            field = value;
            Node.Scale = new Vector2(value);
        }
    }

    public Color color { set => image.Color = value; }

    public Vector2 position { set => Node.Position = value; }

    public Vector2 localScale { set => Node.Scale = value; }

    public static LetterBlockBgView Instance(
        Template<LetterBlockBgView> template, Node parent, Color color, float scale)
    {
        var view = PoolHelper.Create(template);
        view.Node.SetParent(parent);
        view.originScale = scale;
        view.color = color;
        return view.Active();
    }

    public void PlaySelected()
    {
        StopTween();
        localScale = new Vector2(originScale * 1.1f);
        // PlayUnselected ends at alpha 0.5, so full alpha is set again for the next use.
        image.Alpha = 1;
    }

    public void PlayUnselected()
    {
        StopTween();
        _tween = image.TweenAlpha(0.5f, 0.16f).Eased(Ease.Linear).OnComplete(Dispose);
    }

    public void StopTween() => _tween?.Kill();
}
