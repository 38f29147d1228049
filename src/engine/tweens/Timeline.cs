using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Tweens;

/// <summary>
/// Tweens, waits and calls laid out in time and played as one tween. A step's delay and loops must be set before it
/// is added. From then on the timeline controls it, and skips it should the step's own owner die.
/// </summary>
public sealed class Timeline : Tween
{
    private readonly List<Step> _steps = [];
    private float _lastAppend;
    private float _shown;

    internal Timeline(StageObject owner)
        : base(owner, 0, Ease.Linear)
    {
    }

    /// <summary>Adds a step after everything so far.</summary>
    public Timeline Append(Tween step)
    {
        _lastAppend = Seconds;
        return Insert(Seconds, step);
    }

    /// <summary>Adds a step that starts together with the one last appended.</summary>
    public Timeline Join(Tween step) => Insert(_lastAppend, step);

    /// <summary>Adds a step at a time from the timeline's start.</summary>
    public Timeline Insert(float time, Tween step)
    {
        if (step == this || step.Parent is not null || float.IsInfinity(step.Length))
            throw new ArgumentException("A step must have an end and belong to one timeline.", nameof(step));

        float start = Math.Max(time + step.Delay, 0);
        float end = start + step.Length;
        step.Parent = this;
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= start) + 1, new Step(step, start, end));
        Seconds = Math.Max(Seconds, end);
        return this;
    }

    /// <summary>Adds a pause after everything so far.</summary>
    public Timeline Wait(float seconds)
    {
        _lastAppend = Seconds;
        Seconds += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Timeline Call(Action action) => Append(Sequence(Owner).OnComplete(action));

    /// <summary>Adds a call at a time from the timeline's start.</summary>
    public Timeline CallAt(float time, Action action) => Insert(time, Sequence(Owner).OnComplete(action));

    private protected override void Show(float progress)
    {
        float time = Math.Clamp(progress, 0, 1) * Seconds;
        bool backwards = time < _shown;
        int revision = Revision;
        _shown = time;

        // Where two steps move the same property, the one nearer the playhead must write last.
        for (int i = 0; i < _steps.Count && Revision == revision; i++)
        {
            var (tween, start, end) = _steps[backwards ? _steps.Count - 1 - i : i];
            if (time < start)
                tween.Rewind();
            else
                tween.Seek(time >= end ? tween.Length : time - start);
        }
    }

    private protected override void ShowStart()
    {
        _shown = 0;
        for (int i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
    }

    private readonly record struct Step(Tween Tween, float Start, float End);
}
