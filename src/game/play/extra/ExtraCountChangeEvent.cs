namespace Versewheel.Play.Extra;

/// <summary>A claim has lowered the count of extra words.</summary>
public sealed class ExtraCountChangeEvent;
