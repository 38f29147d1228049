namespace Versewheel.Verses.Words;

/// <summary>Where a dragged tile lands, in world units, and the word as the verse spells it there.</summary>
public sealed record DragResult(Vector2 targetVector3, string textString);
