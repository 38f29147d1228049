/*
 * Takes an olive from the pool with Instance, which puts it at its parent's centre, and flies it
 * with Collect, which ends by disposing of it, so a caller should not use it after finish.
 */
namespace Versewheel.Floor.UI.Widgets;

/// <summary>An olive branch that flies to where tourney points are counted.</summary>
public sealed partial class OliveView : StageRecycleItem<OliveView>
{
    private const int PathPoints = 20;

    public Image image { get; private set; } = null!;

    public Vector2 size
    {
        get => Node.Size;
        set => Node.Size = value;
    }

    public Vector2 position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public static OliveView Instance(Template<OliveView> template, Node parent)
    {
        var olive = PoolHelper.Create(template);
        olive.Node.SetParent(parent);
        olive.position = parent.GetCenterPosition();
        olive.Node.Active = true;
        return olive;
    }

    public Tween Collect(Vector2 targetPosition, float time, float delay, Action? finish)
    {
        // The bend takes the target's X and the olive's own Y: from (0, 0) to (100, 200) it is
        // (100, 0).
        var points = LineUtil.GetBeizerList(
            position, position with { X = targetPosition.X }, targetPosition, PathPoints);
        return Node.TweenPath(points, time).Eased(Ease.Linear).Delayed(delay).OnComplete(() =>
        {
            // Runs first, while the olive is not yet disposed of.
            finish?.Invoke();
            Dispose();
        });
    }
}
