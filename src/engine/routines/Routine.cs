/*
 * Runs nested enumerators as a coroutine, the innermost on top of the _steps stack. Resume decides
 * whether this pass of the frame is the routine's turn, and Run then advances steps until one
 * yields something to wait for or the routine ends. An exception stops the routine and is
 * reported.
 */
using System.Collections;
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Routines;

/// <summary>
/// A running sequence of steps on a host component. Another routine can yield it to wait for its end.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _steps = new();
    private readonly int _deactivations;
    private Wait? _wait;
    private int _lastFrame;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        _deactivations = host.Node.Deactivations;
        _steps.Push(steps);
    }

    /// <summary>
    /// A changed deactivation count ends the routine even if the node is active again.
    /// </summary>
    public override bool IsDone =>
        _steps.Count == 0 || !Host.IsAlive || !Host.Node.ActiveInHierarchy || Host.Node.Deactivations != _deactivations;

    internal Component Host { get; }

    public void Stop() => _steps.Clear();

    internal void Resume(int frame, bool endOfFrame)
    {
        // Outside the end-of-frame pass, _lastFrame prevents a second run in the same frame.
        bool isDue = _wait == EndOfFrame ? endOfFrame : !endOfFrame && frame != _lastFrame;
        if (isDue)
            Run(frame);
    }

    internal void Run(int frame)
    {
        try
        {
            if (IsDone || _wait is { IsDone: false })
                return;

            _lastFrame = frame;
            while (!IsDone && !AdvanceToWait())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            EngineConsole.Report(exception);
        }
    }

    private bool AdvanceToWait()
    {
        var current = _steps.Peek();
        if (!current.MoveNext())
        {
            // The step may have stopped its own routine.
            _steps.TryPop(out _);
            return false;
        }

        // Without the count check, a step that stopped its routine and then yielded an enumerator
        // would revive it.
        if (current.Current is IEnumerator nested && _steps.Count > 0)
        {
            _steps.Push(nested);
            return false;
        }

        // Any other value becomes null, which waits for the next frame.
        _wait = current.Current as Wait;
        return true;
    }
}
