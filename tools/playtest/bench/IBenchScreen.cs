using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>A busy screen whose frames the bench verb measures.</summary>
public interface IBenchScreen
{
    /// <summary>"map" for a class named MapScreen.</summary>
    string Name => GetType().Name.Replace("Screen", "").ToLowerInvariant();

    /// <summary>Takes a fresh install, not yet launched, to the screen.</summary>
    void Open(GameDriver game);

    /// <summary>Queues any input for the next measured frame, such as a drag under way.</summary>
    void BeforeFrame(GameDriver game, int frame)
    {
    }
}
