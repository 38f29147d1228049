namespace Versewheel.Play.Events;

/// <summary>The eddy was caught: its own cell got its letter.</summary>
public sealed class EbbyCollectEvent;
