using Versewheel.Levels.Map;

namespace Versewheel.Verses.Cards;

/// <summary>The card of an envelope on the level map has been closed.</summary>
public sealed record CardCloseEvent(LevelEnvelopeItemView itemView);
