namespace Versewheel.Engine.Rigs;

/// <summary>Which animation of a rig plays, how far it is, and which ones wait behind it.</summary>
internal sealed class RigPlayhead(Action<string> completed)
{
    private readonly Queue<(RigAnimation Animation, bool Loops)> _queue = new();
    private bool _loops;
    private int _changes;

    /// <summary>The animation that plays, or that has ended and holds its last pose.</summary>
    public RigAnimation? Animation { get; private set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it plays an animation that starts again at its end.</summary>
    public bool Loops => IsPlaying && _loops;

    public void Play(RigAnimation animation, bool loops)
    {
        _queue.Clear();
        Begin(animation, loops);
    }

    public void Enqueue(RigAnimation animation, bool loops)
    {
        if (IsPlaying)
            _queue.Enqueue((animation, loops));
        else
            Begin(animation, loops);
    }

    public void Clear()
    {
        _queue.Clear();
        Begin(null, loops: false);
    }

    /// <summary>Moves time on, completing at most one animation so that every one is seen for a frame.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || Animation is not { } animation)
            return;

        Time += seconds;
        if (Time < animation.Seconds)
            return;

        float surplus = Time - animation.Seconds;
        int changes = _changes;
        Time = animation.Seconds;
        completed(animation.Name);
        if (_changes != changes)
            return;

        if (_queue.TryDequeue(out var next))
        {
            Begin(next.Animation, next.Loops);
            Time = surplus;
        }
        else if (_loops && animation.Seconds > 0)
        {
            Time = surplus % animation.Seconds;
        }
        else
        {
            IsPlaying = false;
        }
    }

    private void Begin(RigAnimation? animation, bool loops)
    {
        Animation = animation;
        IsPlaying = animation is not null;
        Time = 0;
        _loops = loops;
        _changes++;
    }
}
