using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made and dies quietly with its owner. A handle is never
/// reused, so calling anything on one that has ended is harmless.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private State _state;
    private double _clock;

    private protected Tween(StageObject owner, float seconds, Ease ease)
    {
        Owner = owner;
        Seconds = seconds > 0 ? seconds : 0;
        Ease = ease;
        Stage.Current.Tweens.Add(this);
    }

    private enum State
    {
        Playing,
        Paused,
        Completed,
        Dead,
    }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Seconds { get; private protected set; }

    /// <summary>False once it was killed, has completed without being kept, or has lost its owner.</summary>
    public bool IsAlive => _state != State.Dead && Owner.IsAlive;

    /// <summary>Whether it is running or waiting out its delay.</summary>
    public bool IsPlaying => _state == State.Playing && Owner.IsAlive;

    internal StageObject Owner { get; }

    /// <summary>The timeline that plays this tween in place of the runner.</summary>
    internal Timeline? Parent { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopKind LoopKind { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    internal Action? Started { get; set; }

    internal Action? Stepped { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Paused { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>An empty timeline, to be filled before the frame ends.</summary>
    public static Timeline Sequence(StageObject owner) => new(owner);

    /// <summary>Hands <paramref name="apply"/> a number that runs from one value to another.</summary>
    public static Tween Value(StageObject owner, float from, float to, float seconds, Action<float> apply) =>
        Value(owner, () => from, to, seconds, apply);

    /// <summary>The same, from whatever <paramref name="read"/> answers when the tween starts.</summary>
    public static Tween Value(StageObject owner, Func<float> read, float to, float seconds, Action<float> apply) =>
        new PropertyTween<float>(owner, seconds, read, apply, _ => to, float.Lerp);

    /// <summary>Stops it for good where it stands. The kill callback runs before this returns.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        Enter(State.Dead);
        EngineConsole.Guard(Killed);
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (!IsAlive || _state == State.Completed || Parent is not null || float.IsInfinity(Length))
            return;

        Enter(State.Playing);
        Seek(Length);
    }

    /// <summary>Holds a playing tween where it stands. The pause callback runs before this returns.</summary>
    public void Pause()
    {
        if (!IsPlaying)
            return;

        Enter(State.Paused);
        EngineConsole.Guard(Paused);
    }

    public void Resume()
    {
        if (_state == State.Paused)
            Enter(State.Playing);
    }

    /// <summary>Puts the start values back and plays again, after its own delay or a new one.</summary>
    public void Restart(float? delay = null)
    {
        if (!IsAlive || Parent is not null)
            return;

        Enter(State.Playing);
        Delay = delay ?? Delay;
        _clock = 0;
        Rewind();
    }

    internal void Advance(float seconds)
    {
        _clock += seconds;
        if (_clock >= Delay)
            Seek(_clock - Delay);
    }

    /// <summary>Jumps to the end value, and makes the present value the end.</summary>
    internal virtual void SwapEnds() =>
        throw new InvalidOperationException("Only a single property can be tweened from a value.");

    private void Enter(State state)
    {
        _state = state;
        _stateChanges++;
    }
}
