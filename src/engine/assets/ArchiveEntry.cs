namespace Versewheel.Engine.Assets;

/// <summary>Where one asset lies in an <see cref="Archive"/>.</summary>
public readonly record struct ArchiveEntry(string Name, AssetKind Kind, long Offset, int Length);
