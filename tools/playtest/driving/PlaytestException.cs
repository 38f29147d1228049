namespace Versewheel.Playtest.Driving;

/// <summary>The game did not do what a player could expect, or a command made no sense.</summary>
public sealed class PlaytestException(string message) : Exception(message);
