/*
 * Animates the node's scale relative to the one it had at creation: a press tweens it up, a
 * release plays five tweens in a row, and each event fires only when its animation has completed.
 */
namespace BaseFramework.UI;

/// <summary>Swells when pressed and wobbles back when released.</summary>
public sealed class JellyButton : Component, IPressHandler
{
    private Vector2 _originScale;

    public event Action? onPointDownEvent;

    public event Action? onPointUpEvent;

    public float pointDownScale { get; set; } = 1.1f;

    public float pointDownScaleTime { get; set; } = 0.13f;

    /// <summary>
    /// The seconds of the wobble's first swing; each later one is <see cref="decreaseTime"/> shorter.
    /// </summary>
    public float time { get; set; } = 0.1f;

    public float decreaseTime { get; set; } = 0.01f;

    public float shrink { get; set; } = 0.8f;

    public float increaseShrink { get; set; } = 0.1f;

    public float expand { get; set; } = 1.05f;

    public float decreaseExpand { get; set; } = 0.03f;

    public void OnPointerDown(PointerEvent pointer) =>
        Node.TweenScale(_originScale * pointDownScale, pointDownScaleTime).OnComplete(() => onPointDownEvent?.Invoke());

    public void OnPointerUp(PointerEvent pointer)
    {
        // With the defaults the targets are 0.8, 1.05, 0.9, 1.02 and 1; the closing 1 brings back
        // the original scale exactly.
        float[] swings = [shrink, expand, shrink + increaseShrink, expand - decreaseExpand, 1];
        var wobble = Tween.Sequence(this).OnComplete(() => onPointUpEvent?.Invoke());
        // The defaults give 0.1, 0.09, 0.08, 0.07 and 0.06 seconds, so time must exceed four times
        // decreaseTime for the last swing to keep a positive length.
        swings.ForEach((i, swing) => wobble.Append(Node.TweenScale(_originScale * swing, time - (i * decreaseTime))));
    }

    protected override void OnCreated() => _originScale = Node.Scale;
}
