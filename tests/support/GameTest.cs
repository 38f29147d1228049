using Versewheel.Playtest.Driving;

namespace Versewheel.Tests;

/// <summary>
/// A test that plays the real game from a fresh install: <c>Game.Seed(("coins", 500)).Launch()</c>, then taps and
/// waits. Any console error it leaves fails it.
/// </summary>
public abstract class GameTest(PlaytestOptions? options = null) : IDisposable
{
    /// <summary>Not yet launched. A test that expects errors clears its <c>Errors</c>.</summary>
    protected GameDriver Game { get; } = new(options ?? new PlaytestOptions());

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Game.ExpectNoErrors();
    }
}
