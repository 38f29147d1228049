using System.Threading.Tasks;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>The machine's own threads and timers.</summary>
public sealed class ThreadedBackground : IBackground
{
    public Thread Start(string name, Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }

    // A few threads take most of the gain: the work is a frame's few largest pictures, and each thread holds memory.
    public void ForEach(int count, Action<int> work) =>
        Parallel.For(
            0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 4) }, work);

    public void Await(Task task)
    {
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
            // It has ended, which is all that was asked; its owner reads how.
        }
    }

    public void CancelAfter(CancellationTokenSource source, TimeSpan delay) => source.CancelAfter(delay);
}
