namespace Versewheel.Engine.Rendering;

/// <summary>What a <see cref="DrawCommand"/> came to in the frame before.</summary>
/// <param name="Command">The command.</param>
/// <param name="ClipHash">The hash of its clip, which the command names only by its place.</param>
/// <param name="Blit">The blit it made; null for one that showed nothing.</param>
/// <param name="Fingerprint">The blit's <see cref="Blit.Fingerprint"/>.</param>
/// <param name="Pixels">The painted copy that the blit shows, which must be kept as it is used again.</param>
internal readonly record struct Resolved(
    DrawCommand Command, int ClipHash, Blit? Blit, int Fingerprint, RasterCache.Entry? Pixels);
