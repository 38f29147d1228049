namespace Versewheel.Play.Events;

/// <summary>A butterfly has paid its coins and left its cell.</summary>
public sealed class ButterflyEvent : Singleton<ButterflyEvent>;
