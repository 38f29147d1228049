namespace Versewheel.Engine.Controls;

/// <summary>How long an item of a <see cref="RecyclingList"/> is, and the gap left after it.</summary>
public readonly record struct ItemSpan(float Size, float Padding = 0);
