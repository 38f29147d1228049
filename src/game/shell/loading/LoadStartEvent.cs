namespace Versewheel.Shell.Loading;

/// <summary>The start-up dialogs are behind the player, and loading is about to begin.</summary>
public sealed class LoadStartEvent;
