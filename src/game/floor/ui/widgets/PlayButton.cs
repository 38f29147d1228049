namespace Versewheel.Floor.UI.Widgets;

/// <summary>A home screen button around which two sparks chase each other, half a lap apart.</summary>
public partial class PlayButton : Component
{
    public event Action? onClick;

    /// <summary>The seconds that one lap takes.</summary>
    public float flyTime { get; init; } = 5;

    public virtual void PlayParticle()
    {
        PlayParticle(particle1, 0);
        PlayParticle(particle2, nodes.Length / 2);
    }

    public void PlayParticle(Node particle, int startIndex)
    {
        if (GetPoints(startIndex) is not { } points)
            return;

        particle.KillTweens();
        particle.Position = points[0];
        particle.Active = true;
        particle.TweenPath(points[1..^1], flyTime, PathShape.SmoothLoop).Eased(Ease.Linear).Looped();
    }

    /// <summary>One lap in world points, from a node back to the same node.</summary>
    public Vector2[]? GetPoints(int first) => nodes.Length == 0
        ? null
        : [.. Enumerable.Range(first, nodes.Length + 1).Select(i => nodes[i % nodes.Length].Position)];

    public virtual void OnButtonClick() => onClick?.Invoke();

    protected override void OnEnabled() => PlayParticle();
}
