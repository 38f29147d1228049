using System.Threading.Tasks;

namespace Versewheel.Engine.Hosting;

/// <summary>
/// Runs a launch's work off its main thread: a window's host on threads of the machine, a stepped host in lock-step
/// with the frames. Such work blocks only in <see cref="Await"/> and times itself only with <see cref="CancelAfter"/>,
/// so that a stepped host knows when it rests and what it waits for.
/// </summary>
public interface IBackground
{
    /// <summary>Starts work on a thread of its own, one that does not keep the process alive.</summary>
    Thread Start(string name, Action work);

    /// <summary>
    /// Runs <paramref name="work"/> for each index below <paramref name="count"/>, side by side where the host can, and
    /// returns once all have ended. Such work touches nothing that the main thread holds.
    /// </summary>
    void ForEach(int count, Action<int> work);

    /// <summary>Blocks the work that calls it until the task has ended, in whatever way.</summary>
    void Await(Task task);

    /// <summary>
    /// Cancels the source once <paramref name="delay"/> of real time has passed, as the host counts it. A later call
    /// for the same source replaces the earlier one; an infinite delay takes it back.
    /// </summary>
    void CancelAfter(CancellationTokenSource source, TimeSpan delay);
}
