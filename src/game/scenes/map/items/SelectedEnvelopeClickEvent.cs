namespace Versewheel.Scenes.Map.Items;

/// <summary>An envelope's card has come out of it, and is to be shown.</summary>
public sealed record SelectedEnvelopeClickEvent(LevelEnvelopeItemView itemView);
