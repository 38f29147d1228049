namespace Versewheel.Shell.Loading;

/// <summary>The loading bar has reached its end.</summary>
public sealed class LoadFinishedEvent;
