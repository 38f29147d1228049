using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Verses.Words;

/// <summary>The pooled tile of one verse word.</summary>
public sealed partial class BibleWordDragItemView : StageRecycleItem<BibleWordDragItemView>
{
    /// <summary>The seconds in which a tile that has landed melts into the verse.</summary>
    public const float FadeSeconds = 0.4f;

    // A fade of its own for a tile that leaves; a landed tile melts in FadeSeconds instead.
#pragma warning disable CS0414, IDE0051, IDE0052
    private readonly float fadeOutDuration = 0.5f;
#pragma warning restore CS0414, IDE0051, IDE0052
    private Label _text = null!;
    private Vector2 _anchoredPosition;

    public string word { get => _text.Text; set => _text.Text = value; }

    public static BibleWordDragItemView Instance(
        Template<BibleWordDragItemView> template,
        Node parentTransform,
        Vector2 anchoredPosition,
        float scale,
        string textString)
    {
        var tile = PoolHelper.Create(template);
        Reset(tile);
        var node = tile.Node.SetParent(parentTransform);
        (node.AnchoredPosition, node.Scale, node.Name, node.Active) =
            (anchoredPosition, new Vector2(scale), textString, true);
        (tile._anchoredPosition, tile.word) = (anchoredPosition, textString);
        return tile;
    }

    public static void Reset(BibleWordDragItemView itemView)
    {
        itemView.KillTweens();
        itemView.Node.KillTweens();
        itemView.StopDragging();
        itemView._singleTouchController.ResetStatus();
        itemView.RemoveComponent<DrawOrder>();
        itemView.RemoveComponent<HitTester>();
        (itemView.word, itemView.Node.Alpha, itemView.IsTouchable) = ("", 1, true);
        itemView._trail.Stop();
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        Reset(this);
    }

    /// <summary>Flies to a world point with a trail of sparks, and shrinks there.</summary>
    public void FlyTo(Vector2 target, float seconds, Action landed)
    {
        _trail.Play();
        Tween.Sequence(this)
            .Append(Node.TweenPosition(target, seconds).OnComplete(landed))
            .Append(Node.TweenScale(0.7f, FadeSeconds));
    }

    /// <summary>Lands on a world point, fades there and returns to its pool.</summary>
    public void DragComplete(Vector2 targetVector3, float delayDispose, Action? finish)
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_FILL_WORD);
        StopDragging();
        _trail.Stop();
        Node.Position = targetVector3;
        DoFadeAni(0, delayDispose, () =>
        {
            finish?.Invoke();
            if (!isRecycled)
                Dispose();
        });
    }

    public void DoFadeAni(float endValue, float duration, Action? finish) =>
        Node.TweenAlpha(endValue, duration).OnComplete(finish);
}
