using System.Diagnostics;

namespace Versewheel.Tests;

/// <summary>
/// The one wait on the wall clock, for the tests that prove the real transport against a <see cref="LoopbackServer"/>,
/// whose replies come in real time.
/// </summary>
public static class LoopbackWait
{
    // Longer than any request's own timeout, so that a request that runs out is seen to end rather than the wait.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Steps a frame whenever a frame's worth of real time has passed, until the server's reply has had its effect.
    /// The frames then never run ahead of the machine's clock: a request's timeout, which counts the frames, means the
    /// same seconds as the server's reply does, however long a loaded machine takes to hand the reply over.
    /// </summary>
    public static void Until(Func<bool> condition, Action frame, double frameSeconds)
    {
        var clock = Stopwatch.StartNew();
        for (long stepped = 0; !condition();)
        {
            Assert.True(clock.Elapsed < Limit, "The awaited condition never came true.");
            if (stepped * frameSeconds < clock.Elapsed.TotalSeconds)
            {
                frame();
                stepped++;
            }
            else
                Thread.Sleep(1);
        }
    }
}
