namespace Versewheel.Engine.Tweens;

// Turns a time into passes, progress and callbacks, for a tween on its own and for a timeline's step alike.
public abstract partial class Tween
{
    private const double NotStarted = -1;

    private double _time = NotStarted;
    private long _pass;
    private bool _atEnd;
    private int _stateChanges;

    /// <summary>The length of all passes, without the delay.</summary>
    internal float Length => Seconds == 0 ? 0 : Loops < 0 ? float.PositiveInfinity : Seconds * Math.Max(Loops, 1);

    /// <summary>
    /// Changes when a callback kills, pauses, restarts or completes this tween or a timeline around it.
    /// </summary>
    private protected int Revision => _stateChanges + (Parent?.Revision ?? 0);

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its delay.</summary>
    internal void Seek(double time)
    {
        bool ends = time >= Length;
        if (!IsAlive || (ends && _atEnd))
            return;

        int revision = Revision;
        bool starts = _time == NotStarted;
        _time = Math.Min(time, Length);
        _atEnd = false;
        if (starts)
            EngineConsole.Guard(Started);
        if (Revision == revision)
            ShowPass(ends, revision);
        if (Revision == revision)
            EngineConsole.Guard(Stepped);
        if (Revision == revision && ends)
            Finish();
    }

    /// <summary>Goes back to before the start, without callbacks.</summary>
    internal void Rewind()
    {
        if (_time == NotStarted || !IsAlive)
            return;

        _time = NotStarted;
        _pass = 0;
        _atEnd = false;
        ShowStart();
    }

    /// <summary>Shows one pass at an eased progress, which an overshooting ease takes beyond 0 to 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private void ShowPass(bool ends, int revision)
    {
        long pass = Seconds == 0 ? 0 : ends ? Math.Max(Loops, 1) - 1 : (long)(_time / Seconds);
        if (pass > _pass)
        {
            // The pass being left is played out first, so that a long frame drops none of its last callbacks.
            Show(RunsBackwards(_pass) ? 0 : 1);
            if (Revision != revision)
                return;
            if (LoopKind == LoopKind.Restart)
                ShowStart();
        }

        _pass = pass;
        float t = ends ? 1 : (float)((_time / Seconds) - pass);
        Show(Ease.At(RunsBackwards(pass) ? 1 - t : t));
    }

    private bool RunsBackwards(long pass) => LoopKind == LoopKind.Yoyo && pass % 2 == 1;

    private void Finish()
    {
        _atEnd = true;
        if (Parent is null)
            Enter(State.Completed);
        EngineConsole.Guard(Completed);

        // The callback may have restarted it.
        if (_state == State.Completed && !IsKept)
            Kill();
    }
}
