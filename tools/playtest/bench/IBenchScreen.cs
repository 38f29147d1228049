using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>A busy screen whose frames the bench verb measures.</summary>
public interface IBenchScreen
{
    /// <summary>"map" for a class named MapScreen.</summary>
    string Name => GetType().Name.Replace("Screen", "").ToLowerInvariant();

    /// <summary>
    /// The median frame that it should stay within, in milliseconds; its 99th percentile, within twice that.
    /// </summary>
    double Budget => 8;

    /// <summary>Takes a fresh install, not yet launched, to the screen.</summary>
    void Open(GameDriver game);

    /// <summary>Queues any input for the next measured frame, such as a drag under way.</summary>
    void BeforeFrame(GameDriver game, int frame)
    {
    }
}
