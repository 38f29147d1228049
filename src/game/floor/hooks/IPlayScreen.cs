namespace Versewheel.Floor.Hooks;

/// <summary>What the floor may know of the play screen that is showing.</summary>
public interface IPlayScreen
{
    /// <summary>Whether the level is closing, so that nothing new slides in over its end.</summary>
    bool willComplete { get; }

    string GetSceneName();

    string? GetAnalyticsEventValue();
}
