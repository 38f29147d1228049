/*
 * Lets the player drag a tile to its word's place in the verse. While canDrag is set, the touch
 * controller has the pointer methods registered, and both moving and releasing go through
 * CheckoutTargetPosition, which asks the function from SetCheckDragFunc whether the point fits. A
 * hit lands the tile through DragComplete, which also ends the dragging; a miss on release sends
 * it back to _anchoredPosition. StartItemEnterAni is a separate entrance for a tile that
 * needEnterAni has shrunk to nothing.
 */
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play.Wheel;

namespace Versewheel.Verses.Words;

// What only the manual puzzle asks of a tile: being dragged, and entering for the guide.
public sealed partial class BibleWordDragItemView
{
    private const float _moveDuration = 0.1f;

    private readonly SingleTouchController _singleTouchController = new();
    private Func<string, Vector2, DragResult?>? _checkDragAction;
    private bool _isLastLevel;

    public bool canDrag
    {
        get;
        set
        {
            // Setting the same value again does nothing, so the handlers are not registered twice.
            if (field == value)
                return;

            field = value;
            if (value)
                _singleTouchController.Register(OnPointDown, OnDrag, OnPointUp);
            else
                _singleTouchController.UnRegister();
        }
    }

    /// <summary>Setting it shrinks the tile to nothing until <see cref="StartItemEnterAni"/>.</summary>
    public bool needEnterAni
    {
        get;
        set
        {
            field = value;
            if (value)
                Node.Scale = Vector2.Zero;
        }
    }

    public bool IsTouchable { get => _singleTouchController.Enabled; set => _singleTouchController.Enabled = value; }

    public void SetCheckDragFunc(Func<string, Vector2, DragResult?>? func) => _checkDragAction = func;

    public void OnPointDown(Vector2 point) => Node.LastSibling();

    public void OnDrag(Vector2 point)
    {
        if (!canDrag)
            return;

        Node.Position = Screen.ToWorld(point);
        // The tile lands as soon as it is dragged over its place, without waiting for the release;
        // a miss leaves it under the pointer.
        CheckoutTargetPosition(Node.Position, resetPosition: false);
    }

    public void OnPointUp(Vector2 point)
    {
        // The order matters: the check must run whatever the level, since it lands the tile or
        // sends it back, and _isLastLevel then decides whether a miss is counted. A tile that
        // landed during the drag has canDrag off, so it is not sent back.
        if (canDrag && _checkDragAction is not null
            && !CheckoutTargetPosition(Screen.ToWorld(point), resetPosition: true) && _isLastLevel)
            PlayerDataManager.levelInfo.currentLevelDragCount++;
    }

    /// <summary>Lands the tile if a world point is its place in the verse.</summary>
    public bool CheckoutTargetPosition(Vector2 point, bool resetPosition)
    {
        // With no function set the result is null, which counts as a miss.
        var result = _checkDragAction?.Invoke(word, point);
        if (result is not null)
            DragComplete(result.targetVector3, FadeSeconds, null);
        else if (resetPosition)
            Node.TweenAnchoredPosition(_anchoredPosition, _moveDuration).Eased(Ease.InCubic);

        return result is not null;
    }

    public void StartItemEnterAni(Node startTransform, float duration, float delay)
    {
        if (!needEnterAni)
            return;

        Node.Position = startTransform.Position;
        Tween.Sequence(this)
            .Append(Node.TweenAnchoredPosition(_anchoredPosition, duration).Eased(Ease.InQuad))
            .Join(Node.TweenScale(1, duration).Eased(Ease.InQuad))
            .Delayed(delay)
            .OnStart(() => OnStartItemEnterAni(startTransform, 0.1f));
    }

    public void OnStartItemEnterAni(Node sTransform, float duration)
    {
        Node.Active = true;
        // From a scale of 1 the start node swells to 1.1 and returns.
        sTransform.TweenScale(sTransform.Scale + new Vector2(0.1f), duration).Looped(2, LoopKind.Yoyo);
    }

    /// <summary>
    /// Looked up on enabling and kept, so a change of level is not noticed until the tile is
    /// enabled again.
    /// </summary>
    protected override void OnEnabled() => _isLastLevel = LevelManager.instance.IsLatestLevel(
        PlayerDataManager.levelInfo.currentThemeIndex,
        PlayerDataManager.levelInfo.currentEnvelopeIndex,
        PlayerDataManager.levelInfo.currentLevelIndex);

    /// <summary>
    /// Drops the check function as well, so a tile back in the pool does not hold on to the last
    /// puzzle's.
    /// </summary>
    private void StopDragging() => (canDrag, _checkDragAction) = (false, null);
}
