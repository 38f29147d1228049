namespace Versewheel.Tests;

/// <summary>
/// The one wait on the wall clock, for the tests that prove the real transport against a <see cref="LoopbackServer"/>,
/// whose replies come in real time.
/// </summary>
public static class LoopbackWait
{
    /// <summary>Steps at a gentle pace until the server's reply has had its effect.</summary>
    public static void Until(Func<bool> condition, Action frame)
    {
        for (long deadline = Environment.TickCount64 + 30_000; !condition(); Thread.Sleep(2))
        {
            Assert.True(Environment.TickCount64 < deadline, "The awaited condition never came true.");
            frame();
        }
    }
}
