using System.Diagnostics.CodeAnalysis;

namespace Versewheel.Play.Board;

/// <summary>A pooled piece of a cell. It owns its timelines, so that none plays on into its next use.</summary>
public abstract class CellPiece<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>
    : StageRecycleItem<T>
    where T : CellPiece<T>
{
    public static T Instance(Template<T> template, Node parent) => CellPiece.Take(template, parent);

    public override void OnRecycle()
    {
        this.KillTweens();
        base.OnRecycle();
    }

    /// <summary>An empty timeline in place of whatever the piece was playing.</summary>
    protected Timeline Restart(float delay = 0)
    {
        this.KillTweens();
        return Tween.Sequence(this).Delayed(delay);
    }
}
