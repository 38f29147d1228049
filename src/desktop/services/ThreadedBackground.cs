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
