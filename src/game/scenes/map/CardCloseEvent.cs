using Versewheel.Scenes.Map.Items;

namespace Versewheel.Scenes.Map;

/// <summary>The card of an envelope on the level map has been closed.</summary>
public sealed record CardCloseEvent(LevelEnvelopeItemView itemView);
