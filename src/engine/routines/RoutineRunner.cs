using System.Collections;
using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Routines;

/// <summary>Steps a stage's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsDone)
        {
            // An inactive host runs nothing, and must not come to life with it later.
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Run(Time.Frame);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Step(bool endOfFrame)
    {
        int frame = Time.Frame;
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(frame, endOfFrame);
        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
