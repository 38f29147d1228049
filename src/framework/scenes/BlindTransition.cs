/*
 * Covers the screen by turning black slats from edge-on to flat, and uncovers it by turning them
 * back in reverse order. The first access finds or spawns the one instance, whose creation builds
 * the slats and leaves the node inactive. Enter activates the node, and the end of Exit
 * deactivates it again.
 */
namespace BaseFramework;

/// <summary>A venetian blind of black slats that turn, one after another, to cover the screen.</summary>
public sealed class BlindTransition : TransitionBase
{
    private const float EdgeOn = 90;
    private const float TurnSeconds = 0.5f;
    private const float Stagger = 0.02f;

    private static readonly PerLaunch<BlindTransition?> Held = new();

    private Image[] cellList = [];

    public static BlindTransition instance => Held.Value.Exists()
        ? Held.Value
        : Stage.Find<BlindTransition>() ?? Stage.Spawn(new Node(nameof(BlindTransition))).Add(new BlindTransition());

    public float cellSize { get; init; } = 120;

    public float rotation { get; init; } = 30;

    public override void Enter()
    {
        Node.Active = true;
        Turn(cellList, EdgeOn, 0, OnEnterComplete);
    }

    public override void Exit() => Turn(Enumerable.Reverse(cellList), 0, EdgeOn, OnExitComplete);

    protected override void OnExitComplete()
    {
        onExitCallback?.Invoke(this);
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        if (Held.Value.Exists())
        {
            Node.Destroy();
            return;
        }

        Held.Value = this.KeepAcrossScenes().ChangeCanvasSorting(Stage.Current.Game.SortingLayers[^1], short.MaxValue);
        float diagonal = Screen.Size.Length();
        // Slats as long as the diagonal, side by side across at least that width, still cover the
        // corners once the container is rotated. A 1920 by 1080 screen has a diagonal of about
        // 2203, so slats of 120 make 19.
        int count = (int)MathF.Ceiling(diagonal / cellSize);
        cellList = [.. Enumerable.Range(0, count).Select(i => new Image(Color.Black)
            .At($"Cell{i}", Place.Center((i + 0.5f - (count / 2f)) * cellSize, 0, cellSize, diagonal)))];
        Node.Add(new Node("Container").With(cellList).Rotated(rotation));
        Node.Active = false;
    }

    private void Turn(IEnumerable<Image> cells, float from, float to, Action onComplete)
    {
        KillTween();
        var timeline = Tween.Sequence(this);
        foreach (var (i, cell) in cells.Index())
        {
            // Set now rather than when the slat's tween begins, since later slats wait: with 19,
            // the last starts at 0.36 s and ends at 0.86 s.
            cell.Node.RotationY = from;
            timeline.Insert(i * Stagger, cell.Node.TweenRotationY(to, TurnSeconds));
        }

        tweener = timeline.OnComplete(onComplete);
    }
}
