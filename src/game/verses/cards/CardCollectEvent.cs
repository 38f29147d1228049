namespace Versewheel.Verses.Cards;

/// <summary>A card of the daily challenge has been completed.</summary>
public sealed class CardCollectEvent;
